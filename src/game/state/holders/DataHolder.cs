namespace Tesvinor.Game.State;

// UNBUILT (menus)
public abstract class DataHolder : Component
{
}

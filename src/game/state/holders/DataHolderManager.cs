namespace Tesvinor.Game.State;

// UNBUILT (menus)
public abstract class DataHolderManager : Component
{
    public static DataHolderManager Of(Mode mode) => mode == Mode.Theme ? ThemeDataHolderManager.Instance : JigsawDataHolderManager.Instance;
    public DataHolder? GetDataHolder(int id) => null;
    public Sprite? FindLevelSprite(DataHolder dataHolder, string? searchSpriteName) => null;
}

public sealed class ThemeDataHolderManager : DataHolderManager { public static ThemeDataHolderManager Instance => Live<ThemeDataHolderManager>.Instance; public Sprite? FindFinalLevelSprite(DataHolder dataHolder, int levelId) => null; protected override void Awake() => Live<ThemeDataHolderManager>.Claim(this); }

public sealed class JigsawDataHolderManager : DataHolderManager { public static JigsawDataHolderManager Instance => Live<JigsawDataHolderManager>.Instance; protected override void Awake() => Live<JigsawDataHolderManager>.Claim(this); }

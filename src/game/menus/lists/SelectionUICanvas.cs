namespace Tesvinor.Game.Menus;

// UNBUILT (flow)
public abstract class SelectionUICanvas : Component
{
    public static SelectionUICanvas Of(Mode mode) => mode == Mode.Theme ? ThemeSelectionUICanvas.Instance : JigsawSelectionUICanvas.Instance;
    public void OpenUI() { }
    public void UpdateContent(bool isFromTransition) { }
    public Sprite? FindNameSprite(CollectionRow collection) => null;
    public bool UnlockBtnAction(int id) => false;
}

public sealed class ThemeSelectionUICanvas : SelectionUICanvas { public static ThemeSelectionUICanvas Instance => Live<ThemeSelectionUICanvas>.Instance; protected override void Awake() => Live<ThemeSelectionUICanvas>.Claim(this); }

public sealed class JigsawSelectionUICanvas : SelectionUICanvas { public static JigsawSelectionUICanvas Instance => Live<JigsawSelectionUICanvas>.Instance; protected override void Awake() => Live<JigsawSelectionUICanvas>.Claim(this); }

/*
 * Binds the shared collection screen to the jigsaw mode: Awake claims the instance behind Instance
 * and IfPresent, and the mode switch closes this screen before entering the first theme.
 */
namespace Tesvinor.Game.Menus;

public sealed class JigsawUICanvas() : CollectionUICanvas(Mode.Jigsaw)
{
    public static JigsawUICanvas Instance => Live<JigsawUICanvas>.Instance;

    public static JigsawUICanvas? IfPresent => Live<JigsawUICanvas>.IfPresent;

    protected override float FullViewInset => 100;

    public void SwitchJigsawBtnClicked() => OpenSelectionList();

    public override void ModeSwitchBtnClicked()
    {
        CloseUI();
        StartUICanvas.Instance.EnterThemeSelectionUI(ThemeData.Instance.GetAllData()[0].id);
    }

    protected override void Awake() => Live<JigsawUICanvas>.Claim(this);
}

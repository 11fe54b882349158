/*
 * Assembles the main menu from the builders of its windows and screens. State and stamina come
 * first, so their components start before the screens that follow. One CharacterManager is
 * captured as it is created and passed to both shop layouts, which thus share it.
 */
namespace Tesvinor.Game.Scenes;

internal static class MainMenuScene
{
    /// <summary>The components start in the order in which they stand here.</summary>
    public static SceneObject Build() =>
        Group("MainMenu",
            SceneServices.State(),
            SceneServices.Stamina(),

            Carrier(new CharacterManager().As(out CharacterManager characters)),
            CharacterRewardWindow.Build(),

            CollectionArt.Holders(),

            SelectionList.Themes(),
            SelectionList.Jigsaws(),

            CollectionScreens.Build(),

            TutorialWindows.ForMainMenu(),
            TutorialGiftWindow.Build(),

            AdsLayout.Build(),
            HubLayout.Build(),
            ShopLayout.Build(characters),
            ShopRewardLayout.Build(characters),

            AccountWindows.Build(),
            NetworkWindow.Build(),

            TitleScreen.Build());
}

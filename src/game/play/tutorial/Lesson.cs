namespace Tesvinor.Game.Play;

/// <summary>Something that the play screen explains behind a question mark.</summary>
/// <param name="Level">The level that waits for the explanation while the tutorial is at the step.</param>
public sealed record Lesson(string Name, string Window, TutorialStep Step, int Level)
{
    public static Lesson RemovePath { get; } =
        new("remove_path", TutorialWindow.RemovePath, TutorialStep.FirstTheme, GameManager.tutRemovePathLevelId);

    public static Lesson Dog { get; } =
        new("dog", TutorialWindow.DogFood, TutorialStep.DogFoodLesson, GameManager.tutDogPropLevelId);

    public static Lesson AutoConnect { get; } =
        new("auto_connect", TutorialWindow.AutoConnect, TutorialStep.NavigatorLesson, GameManager.tutAutoConnectPropLevelId);

    public static Lesson GiftBox { get; } = new("gift_box", TutorialWindow.GiftBox, TutorialStep.GiftBoxLesson, 10804);

    public static Lesson MultiGesture { get; } =
        new("multi_gesture", TutorialWindow.Zoom, TutorialStep.ZoomLesson, GameManager.tutReceiveGirlLevelId);

    public static IReadOnlyList<Lesson> All { get; } = [RemovePath, Dog, AutoConnect, GiftBox, MultiGesture];

    public bool IsDue => Tutorial.IsAt(Step) && GridManager.Instance.currentLevelId == Level;
}

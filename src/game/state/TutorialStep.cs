namespace Tesvinor.Game.State;

/// <summary>The stages of the tutorial, in the order of play. The numbers are stored.</summary>
public enum TutorialStep
{
    NotBegun = 0,
    KeyBoard = 1,
    KeySolved = 2,
    FirstTheme = 3,
    FirstThemeDone = 4,
    AdaiAwarded = 5,
    DogFoodLesson = 6,
    DogFoodLearnt = 7,
    NavigatorLesson = 8,
    NavigatorLearnt = 9,
    GiftBoxLesson = 10,
    ArcadeMachine = 11,
    ZoomLesson = 12,
    GirlAwarded = 13,
    LastLevels = 14,
    ProtectionEnding = 99,
    Done = 100,
}

/*
 * Holds the strings by which code asks AudioManager for a sound, so that callers share one
 * spelling. PlaySoundAndForget passes them unchanged to Application.Audio.Play, and the compiler
 * can't tell whether a group of that name exists, so a value here and its group must be renamed
 * together. Step and TuneOf build names from a number instead.
 */
namespace Tesvinor.Game.Shell;

/// <summary>The names of the sound groups under "sound/".</summary>
public static class Sounds
{
    public const string Click = "Btn_Click";
    public const string Splash = "Splash_Company_Logo_Play";
    /// <summary>
    /// DelayedPlayTransitionUISound plays it 0.1 seconds after its routine starts.
    /// </summary>
    public const string Transition = "Transition_Enter_UI";
    public const string Key = "Key_Sound";
    public const string PlayStart = "PlayUI_Start";
    public const string OldManIn = "Old_Man_In";
    public const string OldManOut = "Old_Man_Out";
    public const string Win = "Win";
    /// <summary>
    /// WinUICanvas.OpenUI starts it in the same call as Win, so the two overlap.
    /// </summary>
    public const string WinStar = "Win_Star";
    /// <summary>
    /// Follows 1.5 seconds after Win, and only if the level's picture was found.
    /// </summary>
    public const string WinFinalPicture = "WinUI_Final_Object_Display";
    public const string Failed = "Failed_Game";

    public const string PathComplete = "Connect_Complete";
    public const string LevelComplete = "tutorial_level_complete";
    public const string CharacterPopup = "character_popup";
    public const string RemovalOffered = "Long_Press_Popuop_Cancel_Btn";
    public const string RemovalConfirmed = "Cancel_Btn_Clicked";
    public const string PathRemoved = "Connection_Cancelled";

    public const string HintDrawn = "prop_used_auto_connect";
    public const string DogPlaced = "prop_used_dod_food";
    public const string GiftBoxReceive = "GiftBox_Receive";
    public const string GiftBoxOpen = "GiftBox_Open";
    public const string GiftBoxDisappear = "GiftBox_Disappear";
    public const string GoldCoin = "Gold_Coin";
    public const string Meetup = "Characters_Meetup";
    public const string CharacterAwarded = "character_reward_received";
    public const string CharacterWindow = "Character_Receive";
    public const string FirstCharacterLoop = "BGM_First_Char_Loop";
    public const string RewardItem = "theme_jigsaw_receive_reward_item";
    public const string StaminaReceived = "stamina_received";

    public const string CollectionShown = "popup_theme_jigsaw";
    public const string FullViewOpen = "open_full_theme_jigsaw";
    public const string FullViewClose = "close_full_theme_jigsaw";
    /// <summary>
    /// Constants are named for the occasion and values for the group, so one can't be derived from
    /// the other.
    /// </summary>
    public const string LevelStarted = "popback_theme_jigsaw";
    public const string PieceReceived = "level_complete_receive_item";
    public const string PieceCounted = "level_complete_receive_item_star_pop";
    public const string PieceLight = "level_complete_receive_item_sucking_light";
    public const string ListItemPopup = "ThemeJigsawSelectionBtn_Popup";
    public const string GoldSpent = "gold_consume";
    /// <summary>
    /// Switch.Flip plays this when the setting was off and SwitchOff when it was on. It plays
    /// before its caller gets the new value, so a switch for the effects themselves is heard when
    /// turned off but not when turned on.
    /// </summary>
    public const string SwitchOn = "SettingBtn_On";
    public const string SwitchOff = "SettingBtn_Off";
    public const string CollectionCompleted = "theme_jigsaw_completed";

    /// <summary>The note of a path's cell, counted from 1.</summary>
    public static string Step(int position) => $"ConnectSound_{position}";

    /// <summary>
    /// The id comes first here, unlike in Step: collection 12 gives "12_BGM".
    /// </summary>
    public static string TuneOf(int collectionId) => $"{collectionId}_BGM";
}

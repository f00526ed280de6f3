/*
 * Holds the clip names as instance fields, which the methods of this class read at the moment they
 * play something. The music methods pick one of the two main tracks by a stored index, the merge
 * ladder steps through the twelve merge names, and the one-shot methods play a generic name unless
 * its flag is set. ClipNames is built from the field identifiers, not from their current values,
 * so assigning another string to a field changes what is played but not that list.
 */
namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// Every sound clip of the game, by name, with the music alternation and the merge-sound ladder.
/// Other code plays a clip by handing one of these names to the sound manager, e.g.
/// <c>SoundManager.PlaySound(Sounds.Instance.Tap)</c>. A name is also the clip's file:
/// assets/sounds/&lt;name&gt;.wav.
/// </summary>
public sealed partial class Sounds : Singleton<Sounds>
{
    /// <summary>
    /// Index 0 of the alternation, also read when no index is stored yet. AdvanceMusic then stores
    /// 1, so the next start gets the other track.
    /// </summary>
    public string Music_Main_1 = "Music_Main_1";
    /// <summary>
    /// Index 1 of the alternation: the next index would be 2, which AdvanceMusic stores as 0. A
    /// third track needs that limit raised and its own case in PlayCurrentTrack, where an index
    /// without a case starts nothing.
    /// </summary>
    public string Music_Main_2 = "Music_Main_2";
    /// <summary>
    /// PlayBtnClicked honours the one-time skip flag. Handing this name straight to the sound
    /// manager bypasses the flag and leaves it set, so it would mute a later PlayBtnClicked
    /// instead.
    /// </summary>
    public string Btn_Clicked = "Btn_Clicked";
    public string Btn_Close = "Btn_Close";
    public string Btn_Diamond = "Btn_Diamond";
    public string Btn_Lock = "Btn_Lock";
    /// <summary>
    /// Has its own skip flag, so silencing a tab change does not silence the click or close sound.
    /// </summary>
    public string Btn_Tab_Changed = "Btn_Tab_Changed";
    public string Tap = "Tap";
    public string DailyGift_Hello = "DailyGift_Hello";
    public string Egg_Broken = "Egg_Broken";
    public string Egg_Dropped = "Egg_Dropped";
    public string FX_Flash = "FX_Flash";
    public string FX_Reward = "FX_Reward";
    public string FX_Screenshot = "FX_Screenshot";
    public string IAP_Buy_Success = "IAP_Buy_Success";
    public string Land_Buy = "Land_Buy";
    public string Land_Upgrade = "Land_Upgrade";
    public string LV_Up = "LV_Up";
    public string NewPet = "NewPet";
    public string NewPet_Collection = "NewPet_Collection";
    public string Object_Come_In = "Object_Come_In";
    public string Object_Come_Out = "Object_Come_Out";
    public string Object_Scale_In = "Object_Scale_In";
    public string Object_Scale_Out = "Object_Scale_Out";
    public string Pet_Buy = "Pet_Buy";
    public string Pet_Free_Upgrade = "Pet_Free_Upgrade";
    /// <summary>
    /// Played when the merge counter is 0: PlayPetMergeSound asks PetMergeClip for the counter plus
    /// one.
    /// </summary>
    public string Pet_Merge_1 = "Pet_Merge_1";
    public string Pet_Merge_2 = "Pet_Merge_2";
    public string Pet_Merge_3 = "Pet_Merge_3";
    public string Pet_Merge_4 = "Pet_Merge_4";
    public string Pet_Merge_5 = "Pet_Merge_5";
    public string Pet_Merge_6 = "Pet_Merge_6";
    public string Pet_Merge_7 = "Pet_Merge_7";
    public string Pet_Merge_8 = "Pet_Merge_8";
    public string Pet_Merge_9 = "Pet_Merge_9";
    public string Pet_Merge_10 = "Pet_Merge_10";
    public string Pet_Merge_11 = "Pet_Merge_11";
    /// <summary>
    /// Played when the counter has reached 11, after which it returns to 0, so a thirteenth quick
    /// merge plays Pet_Merge_1 again.
    /// </summary>
    public string Pet_Merge_12 = "Pet_Merge_12";
    public string Pet_Put_Land = "Pet_Put_Land";
    public string PowerUps_Active = "PowerUps_Active";
    public string Spin_Wheel_End = "Spin_Wheel_End";
    public string Spin_Wheel_Loop = "Spin_Wheel_Loop";
    public string Tivi_Cracked = "Tivi_Cracked";
    public string Tivi_On = "Tivi_On";
    public string Tut_Bird = "Tut_Bird";
    public string Tut_Countdown = "Tut_Countdown";
    public string Tut_LetGo = "Tut_LetGo";
    public string Tut_MoneyEarnFromAPet = "Tut_MoneyEarnFromAPet";
    public string DailyChallenge_321_Go = "DailyChallenge_321_Go";
    public string DailyChallenge_321_Ready = "DailyChallenge_321_Ready";
    public string DailyChallenge_321_Set = "DailyChallenge_321_Set";
    public string DailyChallenge_Lose = "DailyChallenge_Lose";
    public string DailyChallenge_Win = "DailyChallenge_Win";
    public string DailyChallenge_Win_Sword = "DailyChallenge_Win_Sword";
    public string DailyChallenge_Win_Holy_Appear = "DailyChallenge_Win_Holy_Appear";
    public string DailyChallenge_Win_Holy_Come = "DailyChallenge_Win_Holy_Come";
    /// <summary>
    /// A clip added here also needs its nameof entry in ClipNames at the same position, because the
    /// list is written by hand.
    /// </summary>
    public string DailyChallenge_Win_Trumpet_Come = "DailyChallenge_Win_Trumpet_Come";

    /// <summary>The names of all 57 clips in declaration order (each is its field's default).</summary>
    public static IReadOnlyList<string> ClipNames { get; } =
    [
        nameof(Music_Main_1),
        nameof(Music_Main_2),
        nameof(Btn_Clicked),
        nameof(Btn_Close),
        nameof(Btn_Diamond),
        nameof(Btn_Lock),
        nameof(Btn_Tab_Changed),
        nameof(Tap),
        nameof(DailyGift_Hello),
        nameof(Egg_Broken),
        nameof(Egg_Dropped),
        nameof(FX_Flash),
        nameof(FX_Reward),
        nameof(FX_Screenshot),
        nameof(IAP_Buy_Success),
        nameof(Land_Buy),
        nameof(Land_Upgrade),
        nameof(LV_Up),
        nameof(NewPet),
        nameof(NewPet_Collection),
        nameof(Object_Come_In),
        nameof(Object_Come_Out),
        nameof(Object_Scale_In),
        nameof(Object_Scale_Out),
        nameof(Pet_Buy),
        nameof(Pet_Free_Upgrade),
        nameof(Pet_Merge_1),
        nameof(Pet_Merge_2),
        nameof(Pet_Merge_3),
        nameof(Pet_Merge_4),
        nameof(Pet_Merge_5),
        nameof(Pet_Merge_6),
        nameof(Pet_Merge_7),
        nameof(Pet_Merge_8),
        nameof(Pet_Merge_9),
        nameof(Pet_Merge_10),
        nameof(Pet_Merge_11),
        nameof(Pet_Merge_12),
        nameof(Pet_Put_Land),
        nameof(PowerUps_Active),
        nameof(Spin_Wheel_End),
        nameof(Spin_Wheel_Loop),
        nameof(Tivi_Cracked),
        nameof(Tivi_On),
        nameof(Tut_Bird),
        nameof(Tut_Countdown),
        nameof(Tut_LetGo),
        nameof(Tut_MoneyEarnFromAPet),
        nameof(DailyChallenge_321_Go),
        nameof(DailyChallenge_321_Ready),
        nameof(DailyChallenge_321_Set),
        nameof(DailyChallenge_Lose),
        nameof(DailyChallenge_Win),
        nameof(DailyChallenge_Win_Sword),
        nameof(DailyChallenge_Win_Holy_Appear),
        nameof(DailyChallenge_Win_Holy_Come),
        nameof(DailyChallenge_Win_Trumpet_Come),
    ];
}

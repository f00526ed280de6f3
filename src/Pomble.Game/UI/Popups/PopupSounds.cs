using Pomble.Engine.Audio;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// The few sounds the popups play; the click and close sounds honour the one-shot skips. Without the
/// sound table in the scene the close and the other clips are played by the table's own names.
/// </summary>
internal static class PopupSounds
{
    public static void Click() => Sounds.Instance?.PlayBtnClicked();

    public static void Close()
    {
        if (Sounds.Instance is { } sounds)
        {
            sounds.PlayBtnClose();
        }
        else if (Sounds.PassSound_BtnClose_OneTime)
        {
            Sounds.PassSound_BtnClose_OneTime = false;
        }
        else
        {
            SoundManager.PlaySound(nameof(Sounds.Btn_Close));
        }
    }

    /// <summary>The sound of a refused payment.</summary>
    public static void Lock() => Play(s => s.Btn_Lock, nameof(Sounds.Btn_Lock));

    public static void Reward() => Play(s => s.FX_Reward, nameof(Sounds.FX_Reward));

    public static void BackMusic() => Sounds.Instance?.BackMusic();

    /// <summary>Plays the clip the sound table names; the table's own name when the table is not in the scene.</summary>
    public static void Play(Func<Sounds, string> clip, string fallback) =>
        SoundManager.PlaySound(Sounds.Instance is { } sounds ? clip(sounds) : fallback);
}

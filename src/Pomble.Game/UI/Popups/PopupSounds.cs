using Pomble.Engine.Audio;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.UI.Popups;

/// <summary>The few sounds the popup framework plays; the click and close sounds honour the one-shot skips.</summary>
internal static class PopupSounds
{
    public static void Click() => Sounds.Instance?.PlayBtnClicked();

    public static void Close() => Sounds.Instance?.PlayBtnClose();

    public static void Reward()
    {
        if (Sounds.Instance is { } sounds)
        {
            SoundManager.PlaySound(sounds.FX_Reward);
        }
    }

    public static void BackMusic() => Sounds.Instance?.BackMusic();
}

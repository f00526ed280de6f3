using Pomble.Engine.Audio;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Shop;

/// <summary>The clips of the land and reward popups, by the sound table's names.</summary>
internal static class ShopSounds
{
    /// <summary>Plays the clip the table names; the table's own name when the table is not in the scene.</summary>
    public static void Play(Func<Sounds, string> clip, string fallback)
    {
        SoundManager.PlaySound(Sounds.Instance is { } sounds ? clip(sounds) : fallback);
    }

    public static void Lock() => Play(s => s.Btn_Lock, nameof(Sounds.Btn_Lock));

    /// <summary>The close sound, unless an opener asked for this one close to be silent.</summary>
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
}

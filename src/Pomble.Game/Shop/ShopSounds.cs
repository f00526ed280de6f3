using Pomble.Game.Foundation.Audio;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>The clips of the land and reward popups, by the sound table's names.</summary>
internal static class ShopSounds
{
    /// <summary>Plays the clip the table names; the table's own name when the table is not in the scene.</summary>
    public static void Play(Func<Sounds, string> clip, string fallback) => PopupSounds.Play(clip, fallback);

    /// <summary>The close sound, unless an opener asked for this one close to be silent.</summary>
    public static void Close() => PopupSounds.Close();
}

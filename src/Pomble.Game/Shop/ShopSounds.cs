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

    /// <summary>The tab sound, unless an opener asked for this one tab change to be silent (the request is then spent).</summary>
    public static void TabChanged()
    {
        if (Sounds.Instance is { } sounds)
        {
            sounds.PlayBtnTabChanged();
        }
        else if (Sounds.PassSound_BtnTabChanged_OneTime)
        {
            Sounds.PassSound_BtnTabChanged_OneTime = false;
        }
        else
        {
            Pomble.Engine.Audio.SoundManager.PlaySound(nameof(Sounds.Btn_Tab_Changed));
        }
    }

    /// <summary>The fan's fold sound, unless the entry pressed asked for it to be silent (the request is then spent).</summary>
    public static void ComeOut()
    {
        if (Sounds.Instance is { } sounds)
        {
            sounds.PlayObjectComeOut();
        }
        else if (Sounds.PassSound_ObjectComeOut_OneTime)
        {
            Sounds.PassSound_ObjectComeOut_OneTime = false;
        }
        else
        {
            Pomble.Engine.Audio.SoundManager.PlaySound(nameof(Sounds.Object_Come_Out));
        }
    }

    /// <summary>A button's click (the generic sound, whatever an opener silenced).</summary>
    public static void Click() => Play(s => s.Btn_Clicked, nameof(Sounds.Btn_Clicked));

    /// <summary>A refused purchase.</summary>
    public static void Lock() => Play(s => s.Btn_Lock, nameof(Sounds.Btn_Lock));
}

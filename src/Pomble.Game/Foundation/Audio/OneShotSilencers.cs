namespace Pomble.Game.Foundation.Audio;

/// <summary>The running game's one-shot silencers of the generic click, close, come-out and tab sounds.</summary>
public sealed class OneShotSilencers
{
    public bool BtnClicked;
    public bool BtnClose;
    public bool ObjectComeOut;
    public bool BtnTabChanged;
}

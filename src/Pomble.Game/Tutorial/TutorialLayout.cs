using Pomble.Engine.Core;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The pieces of the lesson's screen that follow the screen's shape: the copies of the play screen's
/// top bar and buttons, the welcome panel and the parts of the closing panel. The builder fills it;
/// whatever fits the lesson's screen to a taller or wider window finds its pieces here.
/// </summary>
public sealed class TutorialLayout : Component
{
    // The top bar's copies: the level bar, the coin counter (with the income), the diamonds,
    // the egg button and the world strip.
    public GameObject? TopLevel;

    public GameObject? TopMoney;

    public GameObject? TopDiamond;

    public GameObject? TopNewEgg;

    public GameObject? TopMapSlider;

    // The buttons' copies.
    public GameObject? CollectionButton;

    public GameObject? SpinButton;

    public GameObject? QuestButton;

    public GameObject? ShopButton;

    public GameObject? PetButton;

    // The welcome panel and the closing panel's text, ribbon, title and final control.
    public GameObject? WelcomeTo;

    public GameObject? LetPlayText;

    public GameObject? LetPlayBanner;

    public GameObject? LetPlayTitle;

    public GameObject? LetPlayButton;
}

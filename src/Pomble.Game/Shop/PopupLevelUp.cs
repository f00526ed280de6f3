using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The celebration of a new level: an animation, the music lowered for a few seconds and a coin
/// reward that a rewarded video triples. When the level opened a new world, taking the reward takes
/// the player there. It is shown over everything without a back-key entry: only its buttons close it.
/// </summary>
public sealed partial class PopupLevelUp : PopupInGame
{
    /// <summary>How long the music stays lowered.</summary>
    public const float QuietSeconds = 4f;

    /// <summary>The level-up popup of the running game's scene, or null.</summary>
    public static PopupLevelUp? Current =>
        GameHost.Current?.Managers.Get<PopupLevelUp>() is { IsDestroyed: false } popup ? popup : null;

    public Text? LevelText;
    public Text? RewardText;
    public long coinReward;
    public Button? btnNoThanks;
    public Button? btnOk;
    public Button? btnAds;
    public GameObject? AnswerButtons;
    public GameObject? OkRow;

    /// <summary>The world buttons of the board, in world order; a new world is selected by pressing its button.</summary>
    public Button?[] WorldButtons = [];

    public PopupLevelUpAnim? animator;

    private int _level = 1;
    private bool _newWorld;
    private bool _taken = true;

    /// <summary>The level of the current showing.</summary>
    public int Level => _level;

    /// <summary>The scene start: the popup stays as it was built and its animation still, unless it is already shown.</summary>
    public override void Start()
    {
        GameObject.Host.Managers.Set(this);

        // A level-up in the scene's first frame (experience left over from a large gain) opens the
        // popup before this start runs; stopping its celebration then would leave the star, the
        // level and the reward drawn at scale zero.
        if (!IsShown)
        {
            animator?.Stop();
        }
    }

    public override void OnDestroy()
    {
        GameObject.Host.Managers.Remove(this);
        base.OnDestroy();
    }

    public override void Initdata(int level, bool newWorld)
    {
        IShopBoard? board = ShopBoard.Current;
        _level = level;
        _newWorld = newWorld;
        _taken = false;
        coinReward = LevelUpRewards.For(level, coinReward, board?.UnlockedWorlds ?? 1, w => board?.PetPrice(w) ?? 0);
        OkRow?.SetActive(false);
        AnswerButtons?.SetActive(true);
        if (LevelText != null)
        {
            LevelText.Content = level.ToString(CultureInfo.InvariantCulture);
        }

        SetMoneyText();
        ShowNewWorld(newWorld ? (board?.UnlockedWorlds ?? 1) - 1 : -1);
        btnNoThanks?.OnClick.RemoveAllListeners();
        btnNoThanks?.OnClick.AddListener(() => TakeAndClose(false));
        btnOk?.OnClick.RemoveAllListeners();
        btnOk?.OnClick.AddListener(() => TakeAndClose(true));

        // Shown directly, not through the base: no back-key entry and no place in the shown list, so
        // the registry's level-up wait and the back key leave it alone. It still holds the game.
        bool wasShown = IsShown;
        SetGroup(RootGroup, true);
        Stack?.Hold(GameObject, PopupEntryKind.Popup, () => IsShown);
        Stack?.Refresh();
        if (!wasShown)
        {
            GameObject.SetAsLastSibling();
            PlayOpenAnimation();
        }

        Sounds.Instance?.DipMusic(QuietSeconds);
        ShopSounds.Play(s => s.LV_Up, nameof(Sounds.LV_Up));
        animator?.Play();
        AdManager.Instance?.HideBanner();
    }

    /// <summary>The video button: after a rewarded view the reward is tripled and the OK button replaces the pair.</summary>
    public void ClickAd() => AdManager.Instance?.ShowVideo(() =>
    {
        if (_taken || !IsShown)
        {
            return;
        }

        ShopSounds.Play(s => s.NewPet_Collection, nameof(Sounds.NewPet_Collection));
        AnswerButtons?.SetActive(false);
        OkRow?.SetActive(true);
        coinReward = SafeMath.Multiply(coinReward, 3);
        SetMoneyText();
    });

    /// <summary>The close. The buttons take the reward first; the close lets go of its hold on the game.</summary>
    public override void DestroyData()
    {
        base.DestroyData();
        animator?.Stop();
        ShopSounds.Close();
    }

    /// <summary>Adds the reward through the board, which truncates it to whole coin.</summary>
    public void PayReward(float money) => ShopBoard.Current?.PlusMainMoney(money);

    /// <summary>Does nothing: the animation's sounds are played by <see cref="PopupLevelUpAnim"/>.</summary>
    public void AnimatorPlaySound(int id) => _ = id;

    private void TakeAndClose(bool watched)
    {
        if (_taken)
        {
            return;
        }

        _taken = true;
        TakeReward(_level, _newWorld, watched);
        DestroyData();
    }

    private void SetMoneyText()
    {
        if (RewardText != null)
        {
            ShopLayout.SetAmount(RewardText, "+" + CurrencyHelper.ConvertToTycoonString(coinReward, 0));
        }
    }
}

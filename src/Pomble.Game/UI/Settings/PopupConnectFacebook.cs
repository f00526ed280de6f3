using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Social;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Settings;

/// <summary>
/// The popup of the settings' two one-time diamond rewards: 250 for signing in to the social
/// service from here, 100 for coming back from the maker's page. The connect panel shows the chick
/// and the sign-in; the reward panel shows the prize and its claim. A reward earned is paid once:
/// by the claim, or when the popup closes without it (the player never loses what they earned).
/// </summary>
public sealed partial class PopupConnectFacebook : PopupInGame
{
    public const int LoginReward = 250;
    public const int LikeUsReward = 100;

    public Animator? ChickAnimator;
    public CanvasGroup? PanelFacebook;
    public CanvasGroup? PanelReward;
    public GameObject? fxReward1;
    public GameObject? fxReward2;
    public Text? rewardText;

    private int _rewardValue = LoginReward;
    private bool _rewardOwed;

    /// <summary>The next opening pays the like-us reward (set by the settings panel on the return from the page).</summary>
    public static bool isLikeUs
    {
        get => HostState.Get<SocialReward>().IsLikeUs;
        set => HostState.Get<SocialReward>().IsLikeUs = value;
    }

    public override bool LiftsWalletCounters => true;

    /// <summary>The diamonds the claim pays.</summary>
    public int RewardValue => _rewardValue;

    /// <summary>Whether a reward is earned and not yet paid.</summary>
    public bool IsRewardOwed => _rewardOwed;

    /// <summary>Whether the reward panel shows (else the connect panel).</summary>
    public bool ShowsReward => PanelReward != null && PanelReward.Alpha > 0f;

    /// <summary>The scene start: hidden (unless already opened), on the connect panel, without effects; no stack entry.</summary>
    public override void Start()
    {
        base.Start();
        if (!IsShown)
        {
            ShowConnectPanel(true);
            SetEffects(false);
        }
    }

    public override void Initdata()
    {
        Show();
        if (isLikeUs)
        {
            SetReward(LikeUsReward);
            ShowConnectPanel(false);
            SetEffects(true);
            _rewardOwed = true;
            PopupSounds.Reward();
        }
        else
        {
            SetReward(LoginReward);
            ShowConnectPanel(true);
            SetEffects(false);
            _rewardOwed = false;
        }
    }

    /// <summary>The connect button: the social login.</summary>
    public void Connect()
    {
        PopupSounds.Click();
        FacebookManager.Login(ConnectFacebookSuccess, ConnectFacebookFail);
    }

    /// <summary>The login worked: the reward panel, and the login reward is earned.</summary>
    public void ConnectFacebookSuccess()
    {
        if (!IsShown)
        {
            return;
        }

        ShowConnectPanel(false);
        SetEffects(true);
        GamePrefs.ReceiveDiamondFacebook = true;
        _rewardOwed = true;
        PopupSounds.Reward();
        AnalyticsManager.Instance?.TrackSettingConnectFacebook(true);
    }

    /// <summary>The login failed or was cancelled: the lock sound; the player may try again.</summary>
    public void ConnectFacebookFail()
    {
        PopupSounds.Lock();
        AnalyticsManager.Instance?.TrackSettingConnectFacebook(false);
    }

    /// <summary>The claim: the diamonds, the close, and the settings panel again.</summary>
    public void ClaimReward()
    {
        PayOwedReward();
        Close();
        if (isLikeUs)
        {
            isLikeUs = false;
            GamePrefs.LikeUs = true;
        }

        PopupManager.Instance?.ShowPopupSetting();
    }

    /// <summary>The close button and the claim.</summary>
    public void Close()
    {
        SetEffects(false);
        DestroyData();
    }

    /// <summary>The close; a reward earned here and not claimed is paid now. The close sound always plays.</summary>
    public override void DestroyData()
    {
        PayOwedReward();
        base.DestroyData();
        SetEffects(false);
        if (ChickAnimator != null)
        {
            ChickAnimator.Enabled = false;
        }

        PopupSounds.Play(s => s.Btn_Close, nameof(Sounds.Btn_Close));
    }

    private void PayOwedReward()
    {
        if (!_rewardOwed)
        {
            return;
        }

        _rewardOwed = false;
        Foundation.Money.Wallet.Player.AddDiamonds(_rewardValue);
    }

    private void SetReward(int value)
    {
        _rewardValue = value;
        if (rewardText != null)
        {
            rewardText.Content = "+" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void ShowConnectPanel(bool connect)
    {
        // The panels switch by their groups alone: the popup's one stack entry is its own Show's.
        SetGroup(PanelFacebook, connect);
        SetGroup(PanelReward, !connect);

        if (ChickAnimator != null)
        {
            ChickAnimator.Enabled = connect;
            if (connect)
            {
                ChickAnimator.Play(ChickState);
            }
        }
    }

    private void SetEffects(bool on)
    {
        fxReward1?.SetActive(on);
        fxReward2?.SetActive(on);
        if (on)
        {
            PopupLayout.TurnRays(fxReward1, 6f);
        }
    }
}

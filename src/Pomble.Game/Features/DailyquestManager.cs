using System.Collections;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The quest popup: the day's seven quests with their progress and diamonds, each claimed when
/// finished, and the chest that pays the all-quests bonus once every quest was claimed. A row of
/// an open quest takes the player to where it is done. The rules are the scene's
/// <see cref="DailyQuests"/>; the popup draws them and follows their changes while it lives.
/// </summary>
public sealed partial class DailyquestManager : PopupInGame
{
    /// <summary>Seconds after the popup's start before the ribbon may play.</summary>
    public const float ReadyDelay = 1f;

    public DailyQuests? Quests;

    /// <summary>The row views, in quest order.</summary>
    public List<MissionbarDaily> listmission = [];

    /// <summary>Rows of the popup (seven).</summary>
    public int _missionCount = DailyQuests.RowCount;

    public bool isReady;
    public bool isRunningQuestComplete;

    /// <summary>The quest reported last.</summary>
    public int _indexQuest;

    public Image? imSttBigreward;
    public Text? txtSttBigreward;
    public GameObject? fx;
    public Animator? Missioncomplete;
    public Text? txtDimond;
    public GameObject? popupreward;
    public Image? coverImage;
    public Sprite?[] imcoverbg = [null, null];
    public BigRewardAnimation? chest;

    /// <summary>The row icons by icon index (seven quests, an unknown kind, the claimed tick).</summary>
    public Sprite?[] icons = [];

    /// <summary>Ties the popup to the scene's quests once its rows are built, and draws them.</summary>
    public void Bind(DailyQuests quests)
    {
        if (Quests != null)
        {
            Quests.RowChanged -= OnRowChanged;
        }

        Quests = quests;
        quests.RowChanged += OnRowChanged;
        _missionCount = listmission.Count > 0 ? listmission.Count : DailyQuests.RowCount;
        DrawRows();
    }

    public override void OnDestroy()
    {
        if (Quests != null)
        {
            Quests.RowChanged -= OnRowChanged;
        }

        base.OnDestroy();
    }

    public override void Start()
    {
        base.Start();
        StartCoroutine(BecomeReady());
    }

    /// <summary>Opens the popup with every row drawn afresh.</summary>
    public override void Initdata()
    {
        DrawRows();

        // Refreshed before the popup shows, so the chest keeps the look it had (see UpdateStt).
        UpdateStt();
        base.Initdata();
    }

    /// <summary>The close button and the back key: the status, the close, then one more interstitial or the close sound.</summary>
    public override void DestroyData()
    {
        UpdateStt();
        base.DestroyData();
        if (AdManager.Instance?.IsInterstitialReady == true)
        {
            PopupStack.AskForInterstitialAfterClose();
        }
        else
        {
            PopupSounds.Close();
        }
    }

    /// <summary>The chest: the all-quests bonus once today, after every quest was claimed.</summary>
    public void claim()
    {
        if (Quests?.ClaimBonus() != true)
        {
            PopupSounds.Lock();
            return;
        }

        ShowDimond(DailyQuests.BonusDiamonds);
        fx?.SetActive(false);
        chest?.Reset();
        Missioncomplete?.GameObject.SetActive(false);
        UpdateStt();
        AnalyticsManager.Instance?.TrackDailyQuestBigRewardReceived();
    }

    /// <summary>Shows the diamond panel with "+" and the amount, as a board panel.</summary>
    public void ShowDimond(int kc)
    {
        txtDimond?.Content = "+" + kc.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (popupreward != null)
        {
            if (OpenLandManager.Instance is { } board)
            {
                board.Active(popupreward);
            }
            else
            {
                popupreward.SetActive(true);
            }
        }

        PopupSounds.Reward();
    }

    /// <summary>Closes the diamond panel.</summary>
    public void OfDiamond()
    {
        if (popupreward == null || !popupreward.ActiveSelf)
        {
            return;
        }

        if (UI.BackKey.AndroidBackButton.Instance is { } back)
        {
            back.Blocked = false;
        }

        Stack?.Remove(popupreward);
        popupreward.SetActive(false);
        Stack?.Refresh();
        PopupSounds.Click();
    }

    /// <summary>The achievements button: only its click.</summary>
    public void OnAchievement() => PopupSounds.Click();

    /// <summary>
    /// The status: the ribbon when a quest waits to be claimed, the chest's bar, and while the popup
    /// is on screen the chest's pulse and cover (claimable or not).
    /// </summary>
    public void UpdateStt()
    {
        foreach (MissionbarDaily row in listmission)
        {
            if (row.isFinish && !row.isClaim)
            {
                RunAnimQuestComplete();
                break;
            }
        }

        int n = Quests?.ClaimedToday ?? 0;
        imSttBigreward?.FillAmount = Math.Clamp((float)n / _missionCount, 0f, 1f);
        txtSttBigreward?.Content = Math.Min(n, _missionCount).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + _missionCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (n >= _missionCount && Quests?.BonusClaimed == false)
        {
            RunAnimQuestComplete();
            if (!IsShown)
            {
                return;
            }

            chest?.Animate();
            fx?.SetActive(true);
            coverImage?.Sprite = imcoverbg[1];
        }
        else
        {
            fx?.SetActive(false);
            if (!IsShown)
            {
                return;
            }

            chest?.Reset();
            coverImage?.Sprite = imcoverbg[0];
        }
    }

    /// <summary>The "quest complete" ribbon, at most once in a tenth of a second and not before the popup is ready.</summary>
    public void RunAnimQuestComplete()
    {
        if (isRunningQuestComplete || !isReady || Missioncomplete == null)
        {
            return;
        }

        isRunningQuestComplete = true;
        Missioncomplete.GameObject.SetActive(true);
        Missioncomplete.Enabled = true;
        Missioncomplete.Play("Ribbon Complete", 0, 0f);
        Invoke(() => isRunningQuestComplete = false, 0.1f);
    }

    /// <summary>The colours and button text of a row state.</summary>
    public QuestRowLook LookOf(QuestRowState state) => state switch
    {
        QuestRowState.Claimed => ClaimedLook,
        QuestRowState.Finished => FinishedLook,
        _ => OpenLook,
    };

    /// <summary>A row icon by index; none outside the set.</summary>
    public Sprite? IconOf(int index) => index >= 0 && index < icons.Length ? icons[index] : null;

    /// <summary>A row's button.</summary>
    internal void PressRow(MissionbarDaily row)
    {
        if (Quests == null)
        {
            return;
        }

        _indexQuest = row.Cur;
        switch (Quests.Press(row.Cur))
        {
            case QuestPress.Claimed:
                DataMission? record = Quests.Row(row.Cur);
                if (record != null)
                {
                    row.Innit(record);
                }

                ShowDimond(row.DiamonClaim);
                row.InnitData();
                Missioncomplete?.GameObject.SetActive(false);
                UpdateStt();
                AnalyticsManager.Instance?.TrackDailyQuestClaimed(row.txtTitle?.Content ?? row.type.ToString());
                break;
            case QuestPress.Locked:
                PopupSounds.Lock();
                break;
            default:
                GoTo(row.type);
                break;
        }
    }

    private void OnRowChanged(int index)
    {
        _indexQuest = index;
        if (index < 0 || index >= listmission.Count || Quests?.Row(index) is not { } record)
        {
            return;
        }

        listmission[index].Innit(record);
        listmission[index].InnitData();
        UpdateStt();
    }

    private void DrawRows()
    {
        if (Quests == null)
        {
            return;
        }

        for (int i = 0; i < listmission.Count; i++)
        {
            MissionbarDaily view = listmission[i];
            view.GameObject.SetActive(Quests.Row(i) != null);
            if (Quests.Row(i) is { } record)
            {
                view.Innit(record);
                view.InnitData();
            }
        }
    }

    private IEnumerator BecomeReady()
    {
        yield return Yielders.Get(ReadyDelay);
        isReady = true;
        UpdateStt();
    }
}

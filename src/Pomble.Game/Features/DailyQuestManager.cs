using System.Collections;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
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
public sealed partial class DailyQuestManager : PopupInGame
{
    /// <summary>Seconds after the popup's start before the ribbon may play.</summary>
    public const float ReadyDelay = 1f;

    public DailyQuests? Quests;

    /// <summary>The row views, in quest order.</summary>
    public List<QuestRow> MissionRows = [];

    /// <summary>Rows of the popup (seven).</summary>
    public int MissionCount = DailyQuests.RowCount;

    public bool isReady;
    public bool isRunningQuestComplete;

    /// <summary>The quest reported last.</summary>
    public int PressedRow;

    public Image? BigRewardFill;
    public Text? BigRewardText;
    public GameObject? fx;
    public Animator? QuestCompleteRibbon;
    public Text? DiamondText;
    public GameObject? DiamondPanel;
    public Image? coverImage;
    public Sprite?[] CoverSprites = [null, null];
    public BigRewardAnimation? chest;

    /// <summary>The row icons by icon index (seven quests, an unknown kind, the claimed tick).</summary>
    public Sprite?[] icons = [];

    /// <summary>Ties the popup to the scene's quests once its rows are built, and draws them.</summary>
    public void Bind(DailyQuests quests)
    {
        if (Quests != null)
        {
            Quests.RowChanged -= OnRowChanged;
            Quests.DayStarted -= OnDayStarted;
        }

        Quests = quests;
        quests.RowChanged += OnRowChanged;
        quests.DayStarted += OnDayStarted;
        MissionCount = MissionRows.Count > 0 ? MissionRows.Count : DailyQuests.RowCount;
        DrawRows();
    }

    public override void OnDestroy()
    {
        if (Quests != null)
        {
            Quests.RowChanged -= OnRowChanged;
            Quests.DayStarted -= OnDayStarted;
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

        // Refreshed before the popup shows, so the chest keeps the look it had (see UpdateStatus).
        UpdateStatus();
        base.Initdata();
    }

    /// <summary>The close button and the back key: the status, the close, then one more interstitial or the close sound.</summary>
    public override void DestroyData()
    {
        UpdateStatus();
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

        ShowDiamondPanel(DailyQuests.BonusDiamonds);
        fx?.SetActive(false);
        chest?.Reset();
        QuestCompleteRibbon?.GameObject.SetActive(false);
        UpdateStatus();
        AnalyticsManager.Instance?.TrackDailyQuestBigRewardReceived();
    }

    /// <summary>Shows the diamond panel with "+" and the amount, as a board panel.</summary>
    public void ShowDiamondPanel(int amount)
    {
        DiamondText?.Content = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (DiamondPanel != null)
        {
            if (PopupManager.Instance?.BoardAs<IRetentionBoard>() is { } board)
            {
                board.OpenPanel(DiamondPanel);
            }
            else
            {
                DiamondPanel.SetActive(true);
            }
        }

        PopupSounds.Reward();
    }

    /// <summary>Closes the diamond panel.</summary>
    public void CloseDiamondPanel()
    {
        if (DiamondPanel == null || !DiamondPanel.ActiveSelf)
        {
            return;
        }

        if (UI.Popups.AndroidBackButton.Instance is { } back)
        {
            back.Blocked = false;
        }

        Stack?.Remove(DiamondPanel);
        DiamondPanel.SetActive(false);
        Stack?.Refresh();
        PopupSounds.Click();
    }

    /// <summary>The achievements button: only its click.</summary>
    public void OnAchievement() => PopupSounds.Click();

    /// <summary>
    /// The status: the ribbon when a quest waits to be claimed, the chest's bar, and while the popup
    /// is on screen the chest's pulse and cover (claimable or not).
    /// </summary>
    public void UpdateStatus()
    {
        foreach (QuestRow row in MissionRows)
        {
            if (row.isFinish && !row.isClaim)
            {
                RunAnimQuestComplete();
                break;
            }
        }

        int n = Quests?.ClaimedToday ?? 0;
        BigRewardFill?.FillAmount = Math.Clamp((float)n / MissionCount, 0f, 1f);
        BigRewardText?.Content = Math.Min(n, MissionCount).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + MissionCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (n >= MissionCount && Quests?.BonusClaimed == false)
        {
            RunAnimQuestComplete();
            if (!IsShown)
            {
                return;
            }

            chest?.Animate();
            fx?.SetActive(true);
            coverImage?.Sprite = CoverSprites[1];
        }
        else
        {
            fx?.SetActive(false);
            if (!IsShown)
            {
                return;
            }

            chest?.Reset();
            coverImage?.Sprite = CoverSprites[0];
        }
    }

    /// <summary>The "quest complete" ribbon, at most once in a tenth of a second and not before the popup is ready.</summary>
    public void RunAnimQuestComplete()
    {
        if (isRunningQuestComplete || !isReady || QuestCompleteRibbon == null)
        {
            return;
        }

        isRunningQuestComplete = true;
        QuestCompleteRibbon.GameObject.SetActive(true);
        QuestCompleteRibbon.Enabled = true;
        QuestCompleteRibbon.Play("Ribbon Complete", 0, 0f);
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
    internal void PressRow(QuestRow row)
    {
        if (Quests == null)
        {
            return;
        }

        PressedRow = row.RowIndex;
        switch (Quests.Press(row.RowIndex))
        {
            case QuestPress.Claimed:
                DataMission? record = Quests.Row(row.RowIndex);
                if (record != null)
                {
                    row.CopyFrom(record);
                }

                ShowDiamondPanel(row.Diamonds);
                row.Draw();
                QuestCompleteRibbon?.GameObject.SetActive(false);
                UpdateStatus();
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
        PressedRow = index;
        if (index < 0 || index >= MissionRows.Count || Quests?.Row(index) is not { } record)
        {
            return;
        }

        MissionRows[index].CopyFrom(record);
        MissionRows[index].Draw();
        UpdateStatus();
    }

    private void OnDayStarted()
    {
        DrawRows();
        UpdateStatus();
    }

    private void DrawRows()
    {
        if (Quests == null)
        {
            return;
        }

        for (int i = 0; i < MissionRows.Count; i++)
        {
            QuestRow view = MissionRows[i];
            view.GameObject.SetActive(Quests.Row(i) != null);
            if (Quests.Row(i) is { } record)
            {
                view.CopyFrom(record);
                view.Draw();
            }
        }
    }

    private IEnumerator BecomeReady()
    {
        yield return Yielders.Get(ReadyDelay);
        isReady = true;
        UpdateStatus();
    }
}

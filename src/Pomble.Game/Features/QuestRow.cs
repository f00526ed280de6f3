using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Features;

/// <summary>
/// One row of the quest popup: the quest's icon, title, progress and diamonds, and its button (go
/// to the quest while it is open, claim it once finished, a tick once claimed).
/// </summary>
public sealed class QuestRow : Component
{
    public DailyQuestManager? manager;

    /// <summary>The row's place in the day's quest list.</summary>
    public int RowIndex;

    public TypeMission type;
    public bool isFinish;
    public bool isClaim;
    public int maxprocess;
    public int Diamonds;
    public int IconIndex = DailyQuestLook.UnknownIcon;

    /// <summary>The claim group (finished rows) and the progress group (open rows).</summary>
    public GameObject? ClaimGroup;
    public GameObject? ProgressGroup;

    public Image? background;
    public Image? icon;
    public Image? iconBack;
    public Image? ProgressFill;
    public Image? DiamondIcon;
    public Image? ButtonImage;
    public Image? ClaimedTick;
    public Text? DiamondText;
    public Text? ProgressText;
    public Text? txtTitle;
    public Text? txtButton;

    /// <summary>The line under the title of a finished quest.</summary>
    public Text? txtDone;
    public Button? button;

    private int _process;

    /// <summary>The row's progress; reaching the target marks the quest finished.</summary>
    public int process
    {
        get => _process;
        set
        {
            _process = value;
            isFinish = value >= maxprocess;
        }
    }

    /// <summary>The row button: claim, refuse, or go to where the quest is done.</summary>
    public void ClaimDailyquest() => manager?.PressRow(this);

    /// <summary>Copies a quest's values into the row.</summary>
    public void CopyFrom(DataMission row)
    {
        type = row.type;
        isFinish = row.isFinish;
        maxprocess = row.maxprocess;
        process = row.process;
        isFinish |= row.isFinish;
        Diamonds = row.Diamond;
        isClaim = row.isClaim;
    }

    /// <summary>Draws the row in its state: open (progress), finished (claim) or claimed (done).</summary>
    public void Draw()
    {
        DailyQuestManager? m = manager;
        if (m == null)
        {
            return;
        }

        var shown = new DataMission { type = type, maxprocess = maxprocess, process = _process };
        if (DailyQuestLook.Title(shown) is { } title)
        {
            txtTitle?.Content = title;
            IconIndex = DailyQuestLook.Icon(type);
        }

        DiamondText?.Content = Diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!isFinish)
        {
            ProgressText?.Content = DailyQuestLook.Progress(shown);
            ProgressFill?.FillAmount = DailyQuestLook.Fill(shown);
        }

        ClaimGroup?.SetActive(isFinish);
        ProgressGroup?.SetActive(!isFinish);
        QuestRowState state = isClaim ? QuestRowState.Claimed : isFinish ? QuestRowState.Finished : QuestRowState.Open;
        QuestRowLook look = m.LookOf(state);
        background?.Color = look.Background;
        txtTitle?.Color = look.Title;
        DiamondText?.Color = look.Reward;
        ButtonImage?.Color = look.Button;
        iconBack?.Color = look.IconBack;
        DiamondIcon?.Color = look.Diamond;
        txtButton?.Content = look.ButtonText;
        ClaimedTick?.GameObject.SetActive(state == QuestRowState.Claimed);
        txtDone?.Content = state == QuestRowState.Claimed ? "Reward claimed" : "Quest complete!";
        icon?.Sprite = m.IconOf(state == QuestRowState.Claimed ? DailyQuestLook.UnknownIcon + 1 : IconIndex);
    }
}

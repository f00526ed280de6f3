using System.Globalization;
using System.Numerics;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.View;

public sealed partial class MainPetController
{
    /// <summary>Where the pet's body rests within the pet.</summary>
    public static readonly Vector2 BodyRest = new(0, -14);

    private string? _rewardText;
    private bool _rewardDiamond;
    private float _rewardValue;
    private bool _hopsAfterReward;

    /// <summary>Shows one reward: experience for the board, the floating amount and, for a cycle's payout, a hop.</summary>
    public void ShowReward(bool isDiamond, float value, bool hop)
    {
        _hopsAfterReward = hop;
        if (Board != null)
        {
            Board.AddExperience(Board.Session.Policy.RewardExperience(RewardExperience));
        }

        FloatReward(isDiamond, value, hop);
    }

    /// <summary>The floating reward text and, for a cycle's reward on a pet at rest, a hop.</summary>
    public void FloatReward(bool isDiamond, float value, bool hop)
    {
        string text = RewardText(isDiamond, value);
        int landLevel = Math.Clamp(Land?.Level ?? 1, 1, 3);
        BoardEffects.FloatReward(this, text, isDiamond ? Engine.Rendering.Color.White : RewardColors[landLevel - 1], isDiamond);
        if (AtRest && hop && Body != null)
        {
            StartHop();
        }
    }

    // A pet pays the same amount cycle after cycle, so its last reward text is kept for the next.
    private string RewardText(bool isDiamond, float value)
    {
        if (_rewardText == null || _rewardDiamond != isDiamond || _rewardValue != value)
        {
            _rewardText = isDiamond ? value.ToString(CultureInfo.InvariantCulture) : "$ " + AmountText(value);
            _rewardDiamond = isDiamond;
            _rewardValue = value;
        }

        return _rewardText;
    }

    /// <summary>"12.5" below 100, else the short money text.</summary>
    public static string AmountText(float value) => value < 100
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.#}", value)
        : CurrencyHelper.ConvertToTycoonString(SafeMath.ToLong(value), 0);
}

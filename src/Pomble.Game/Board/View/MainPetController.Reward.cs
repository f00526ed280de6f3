using System.Globalization;
using System.Numerics;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.View;

public sealed partial class MainPetController
{
    /// <summary>Where the pet's body rests within the pet.</summary>
    public static readonly Vector2 BodyRest = new(0, -14);

    // The last coin and the last diamond reward texts, each with its amount.
    private string? _coinText;
    private float _coinValue;
    private string? _diamondText;
    private float _diamondValue;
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

    // A pet pays the same amount cycle after cycle, so its last reward texts are kept for the next:
    // one for coin and one for diamonds, as a pet of the highest levels pays either from one cycle to the next.
    private string RewardText(bool isDiamond, float value)
    {
        if (isDiamond)
        {
            if (_diamondText == null || _diamondValue != value)
            {
                _diamondText = value.ToString(CultureInfo.InvariantCulture);
                _diamondValue = value;
            }

            return _diamondText;
        }

        if (_coinText == null || _coinValue != value)
        {
            _coinText = "$ " + AmountText(value);
            _coinValue = value;
        }

        return _coinText;
    }

    /// <summary>"12.5" below 100, else the short money text.</summary>
    public static string AmountText(float value) => value < 100
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.#}", value)
        : CurrencyHelper.ConvertToTycoonString(SafeMath.ToLong(value), 0);
}

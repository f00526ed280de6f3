/*
 * Turns the pointer events on a pet into a tap or a drag. A press opens the gesture, held events
 * decide again and again, by distance from the press point, which of the two it is, and Release
 * closes it, paying a tap and then offering the pet's position to the board. Held and up events do
 * nothing once _gesture is false, so a gesture ended by a popup is not released twice.
 */
using System.Numerics;
using Pomble.Engine.Input;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.View;

public sealed partial class MainPetController : IPointerDownHandler, IPointerHeldHandler, IPointerUpHandler
{
    // A board panel or popup is open (read from the scene's popup stack): presses and drags hold back.
    private static bool BoardIsHeld => PopupStack.Instance?.HoldsBoard ?? false;

    private bool _gesture;
    /// <summary>
    /// Set only by held events, so a press released before one arrives pays nothing.
    /// </summary>
    private bool _isTap;
    private Vector2 _pressAt;

    public void OnPointerDown(PointerEventData data)
    {
        _pressAt = data.Position;
        _gesture = true;
        _isTap = false;
        if (!BoardIsHeld && _hopsAfterReward && Body != null)
        {
            StopHop();
            Body.LocalPosition = BodyRest;
        }
    }

    public void OnPointerHeld(PointerEventData data)
    {
        if (!_gesture)
        {
            return;
        }

        if (BoardIsHeld)
        {
            // A popup opened under the finger: the gesture ends here, and no tap is paid.
            _isTap = false;
            Release();
            return;
        }

        if (Top != null && GameObject.Parent != Top)
        {
            Vector2 world = GameObject.WorldPosition;
            Vector2 scale = GameObject.WorldScale;
            GameObject.SetParent(Top);
            GameObject.LocalScale = scale;
            GameObject.WorldPosition = world;
        }

        // While this is false, FloatReward starts no hop on the held pet.
        AtRest = false;
        if (Vector2.Distance(data.Position, _pressAt) < BoardLayout.DragThreshold)
        {
            _isTap = true;
            return;
        }

        _isTap = false;
        Land?.Shadow?.SetActive(false);
        GameObject.WorldPosition = data.Position;
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (_gesture)
        {
            Release();
        }
    }

    private void Release()
    {
        _gesture = false;
        if (_isTap && Tap())
        {
            // A quick merge replaced this pet on its land: there is nothing left to drop.
            return;
        }

        if (Land?.Pet == this)
        {
            Land.Shadow?.SetActive(true);
        }

        AtRest = true;
        bool moved = Board != null
            && Board.CheckPos(new Vector3(GameObject.WorldPosition, 0), Level, Cell, this);
        // A pet destroyed or hidden by now must not be put back on its land.
        if (GameObject.IsDestroyed || !GameObject.ActiveSelf)
        {
            return;
        }

        if (!moved && LandObject != null)
        {
            GameObject.SetParent(Land?.PetHolder ?? LandObject);
            GameObject.LocalScale = Vector2.One * (Land?.PetScale ?? 1f);
        }

        // A SnapFactor of 1 or more lands exactly on zero; 0.25 would leave three quarters of the
        // offset.
        GameObject.LocalPosition = Vector2.Lerp(GameObject.LocalPosition, Vector2.Zero, Math.Min(1f, SnapFactor));
    }

    /// <summary>Pays a tap; true when a quick merge consumed this pet.</summary>
    private bool Tap()
    {
        _isTap = false;
        if (GivesDiamonds())
        {
            // Whole-number division: a gift of 5 pays 2, and 1 pays 0.
            int gift = DiamondGift() / 2;
            ShowReward(true, gift, false);
            Board!.Model.Wallet.AddDiamonds(gift);
            Board.RefreshMoneyTexts();
        }
        else
        {
            // A payout of 25 shows "$ 12.5" but adds 12, as the purse drops fractions.
            float money = Payout * 0.5f;
            ShowReward(false, money, false);
            Board?.PlusMainMoney(money);
        }

        Board?.OnPetTapped(Level);
        // Tried after the reward is paid, since a merge consumes this pet.
        bool merged = Board is { QuickMergeOn: true } && Level <= 11 && Board.TryQuickMerge(Level, Cell);
        BoardSound.Play("Tap");
        return merged;
    }
}

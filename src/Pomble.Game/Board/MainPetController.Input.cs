/*
 * Turns pointer events on a pet into a tap or a drag. A press opens the gesture, held events lift
 * the pet under Top and choose between tap and drag, and Release closes it, on pointer up or as
 * soon as a popup shows. Release pays a pending tap first and then asks the board's CheckPos about
 * the drop, so a tap that merged nothing takes the drop path too. A press without a held event
 * leaves _isTap false and pays nothing.
 */
using System.Numerics;
using Pomble.Engine.Input;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board;

public sealed partial class MainPetController : IPointerDownHandler, IPointerHeldHandler, IPointerUpHandler
{
    private bool _gesture;
    private bool _isTap;

    public void OnPointerDown(PointerEventData data)
    {
        currentDown = data.Position;
        _gesture = true;
        _isTap = false;
        if (!OpenLandManager.IsShowed && jumping && mainObject != null)
        {
            StopHop();
            mainObject.LocalPosition = BodyRest;
        }
    }

    public void OnPointerHeld(PointerEventData data)
    {
        if (!_gesture)
        {
            return;
        }

        if (OpenLandManager.IsShowed)
        {
            // A popup opened under the finger: the gesture ends here, and no tap is paid.
            _isTap = false;
            Release();
            return;
        }

        if (Top != null && GameObject.Parent != Top)
        {
            // Read before SetParent and written back after it, so the pet keeps its place when its
            // parent changes.
            Vector2 world = GameObject.WorldPosition;
            Vector2 scale = GameObject.WorldScale;
            GameObject.SetParent(Top);
            GameObject.LocalScale = scale;
            GameObject.WorldPosition = world;
        }

        NoClick = false;
        mousePosition = data.Position;
        // Measured from the press point on each held event, so a drag brought back within the
        // threshold counts as a tap again.
        if (Vector2.Distance(mousePosition, currentDown) < BoardLayout.DragThreshold)
        {
            _isTap = true;
            return;
        }

        _isTap = false;
        curParent?.shadow?.SetActive(false);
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
        // Cleared first, so the pointer up that follows a release forced by a popup does nothing.
        _gesture = false;
        if (_isTap && Tap())
        {
            // A quick merge replaced this pet on its land: there is nothing left to drop.
            return;
        }

        if (curParent?.CurPet == this)
        {
            curParent.shadow?.SetActive(true);
        }

        NoClick = true;
        bool moved = OpenLMNG != null
            && OpenLMNG.CheckPos(new Vector3(GameObject.WorldPosition, 0), Level, PosLand, this);
        if (GameObject.IsDestroyed || !GameObject.ActiveSelf)
        {
            return;
        }

        if (!moved && Parent != null)
        {
            GameObject.SetParent(curParent?.MainLand ?? Parent);
            GameObject.LocalScale = Vector2.One * (curParent?.ScalePet ?? 1f);
        }

        // The factor is capped at 1, so the default moveSpeed of 3 puts the pet exactly on its
        // parent's centre in one step.
        GameObject.LocalPosition = Vector2.Lerp(GameObject.LocalPosition, Vector2.Zero, Math.Min(1f, moveSpeed));
    }

    /// <summary>Pays a tap; true when a quick merge consumed this pet.</summary>
    private bool Tap()
    {
        _isTap = false;
        UserDataGame profile = BoardTables.Profile;
        bool paid = false;
        if (OpenLMNG != null && Level >= 11 && Engine.Core.GameRandom.Range(0, 100) <= (Level == 11 ? 3 : 6))
        {
            // Integer division drops the remainder: a gift of 5 pays 2.
            int gift = FormulaGiftDiamond() / 2;
            SpamObjectUp(true, gift, false);
            Wallet.Player.AddDiamonds(gift);
            OpenLMNG.ActiveButton();
            paid = true;
        }

        if (!paid)
        {
            float money = MoneyFor * 0.5f;
            SpamObjectUp(false, money, false);
            OpenLMNG?.PlusMainMoney(money);
        }

        OpenLMNG?.dailyquest.UpdateFast(3);
        bool merged = OpenLMNG is { VIP: true } && Level <= 11 && OpenLMNG.Hutvao(Level, this, PosLand);
        BoardSound.Play("Tap");
        if (OpenLMNG != null)
        {
            // Set before the count, because the PetTapCount setter reports PetID on every
            // twentieth tap.
            PetID = Level;
            PetTapCount += 1;
        }

        return merged;
    }
}

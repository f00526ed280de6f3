using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>A shop-like sample popup: opens with no payload.</summary>
internal sealed class SampleShopPopup : PopupInGame
{
    public int Opened;
    public int Closed;

    /// <summary>It deals in money: the wallet counters rise above it.</summary>
    public override bool LiftsWalletCounters => true;

    public override void Initdata()
    {
        Opened++;
        Show();
    }

    public override void DestroyData()
    {
        Closed++;
        base.DestroyData();
    }
}

namespace Pomble.Game.Foundation.Tables;

/// <summary>The offline-earnings offer handed to its popup.</summary>
public sealed class DataAfk
{
    public string strTitle = string.Empty;
    public string strCoin = string.Empty;
    public string strDiamond = string.Empty;
    public long moneyreward;
}

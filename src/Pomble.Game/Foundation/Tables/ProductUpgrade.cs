namespace Pomble.Game.Foundation.Tables;

/// <summary>One permanent-upgrade row (priced in diamonds). Saved; members in file order.</summary>
public sealed class ProductUpgrade
{
    public string? purchaseId;
    public int idproduct;
    public int price;
    public string? title_1;
    public string? title_2;
}

namespace Pomble.Game.Foundation.Tables;

/// <summary>One diamond pack. Not saved.</summary>
public sealed class ProductDiamon
{
    public IAPItem purchaseId;
    public int idproduct;
    public float price;
    public string? title_1;
    public string? title_2;
    public int diamon;

    /// <summary>Bonus diamonds.</summary>
    public int diamonplus;
}

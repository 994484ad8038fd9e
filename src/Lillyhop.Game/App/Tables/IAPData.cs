namespace Lillyhop.Game.App;

/// <summary>The prices of one product of the store.</summary>
/// <param name="GemPrice">-1 for a product that gems cannot buy.</param>
public sealed record IAPData(IAPId IAPId, string ProductId, int RealMoneyPrize, int GemPrice, int IsSale) : ICsvRecord<IAPData>
{
    public static IAPData Read(CsvRow row) => new(
        (IAPId)row.Int(nameof(IAPId)),
        row.Text(nameof(ProductId)),
        row.Int(nameof(RealMoneyPrize)),
        row.Int(nameof(GemPrice)),
        row.Int(nameof(IsSale)));
}

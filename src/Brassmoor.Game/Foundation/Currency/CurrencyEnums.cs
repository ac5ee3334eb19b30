namespace Brassmoor.Game.Foundation.Currency;

/// <summary>What a price is paid in; the numbers are stored in the design tables.</summary>
public static class CurrencyEnums
{
    public enum CurrencyId
    {
        Diamonds = 0,
        Coca = 1,
        Cash = 2,
        /// <summary>Paid by watching an advert.</summary>
        Ads = 3,
        /// <summary>Cannot be paid.</summary>
        Lock = 4,
    }
}

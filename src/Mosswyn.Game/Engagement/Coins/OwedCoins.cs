namespace Mosswyn.Game;

/// <summary>
/// A reward between being earned and landing in the balance. It is on disk all that time, so closing the window or
/// leaving the scene in mid-flight only delays it.
/// </summary>
public sealed class OwedCoins
{
    const string Key = "coins_owed";

    int _amount;

    /// <summary>Flushes the stored settings, and with them whatever the caller has just marked as taken.</summary>
    public OwedCoins(int amount) => Add(amount);

    static int Total { get => CPlayerPrefs.GetInt(Key); set => CPlayerPrefs.SetInt(Key, value); }

    /// <summary>For the start of a scene, when whatever was going to pay them is gone.</summary>
    public static void PayLeftovers() => Credit(Total);

    /// <summary>Owes more, on the same terms. Flushes as the constructor does.</summary>
    public void Add(int amount)
    {
        _amount += amount;
        Total += amount;
        CPlayerPrefs.Save();
    }

    public void Pay()
    {
        Credit(Math.Min(_amount, Total));
        _amount = 0;
    }

    static void Credit(int amount)
    {
        if (amount <= 0)
            return;
        // The credit flushes, so the debt and the balance change in one transaction.
        Total -= amount;
        CurrencyController.CreditBalance(amount);
    }
}

namespace Mosswyn.Game;

/// <summary>The coin balance. It is stored and flushed before any event is raised.</summary>
public static class CurrencyController
{
    public const int DEFAULT_CURRENCY = 500;

    public static event Action? onBalanceChanged;

    public static event Action<int>? onBalanceIncreased;

    /// <summary>The amount is negative.</summary>
    public static event Action<int>? onBalanceDecreased;

    public static int GetBalance() => CPlayerPrefs.GetInt(PrefKeys.CURRENCY, DEFAULT_CURRENCY);

    public static void SetBalance(int value)
    {
        CPlayerPrefs.SetInt(PrefKeys.CURRENCY, value);
        CPlayerPrefs.Save();
    }

    public static void CreditBalance(int value)
    {
        SetBalance(GetBalance() + value);
        onBalanceChanged?.Invoke();
        if (value > 0)
            onBalanceIncreased?.Invoke(value);
        else if (value < 0)
            onBalanceDecreased?.Invoke(value);
    }

    /// <summary>False, with nothing changed, when the balance is short.</summary>
    public static bool DebitBalance(int value)
    {
        if (GetBalance() < value)
            return false;
        CreditBalance(-value);
        return true;
    }
}

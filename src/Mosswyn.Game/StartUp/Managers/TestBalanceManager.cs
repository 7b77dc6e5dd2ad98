/*
 * Sets a balance of 100 whenever its data is initialized.
 */
namespace Mosswyn.Game;

public sealed class TestBalanceManager : BaseManager
{
    public int TestBalance { get; private set; }

    public override void InitializeData() => TestBalance = 100;
}

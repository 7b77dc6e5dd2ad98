/*
 * Each enabling starts an endless routine that waits before every shot, the first included;
 * fireRate is the gap in seconds, so a larger value fires less often.
 */
namespace Mosswyn.Game.Spare;

public sealed class PathedProjectileSpawner(Node destination, Func<Node> projectile, float speed, float fireRate) : Spawner
{
    protected override void OnEnabled() => Run(Fire());

    IEnumerable<Wait> Fire()
    {
        while (true)
        {
            yield return Wait.Seconds(fireRate);
            PlaceHere(projectile()).Add(new PathedProjectile(destination, speed));
        }
    }
}

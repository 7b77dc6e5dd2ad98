/*
 * Moves a given projectile to this node before launching it, so its flight starts here.
 */
namespace Mosswyn.Game.Spare;

public sealed class Shooter(Node parentRegion, float speed, Vector2 direction) : Spawner
{
    public void Shoot(Projectile projectile)
    {
        PlaceHere(projectile.Node, parentRegion);
        projectile.Launch(speed, direction);
    }
}

namespace Ravelin.Combat;

public abstract partial class Projectile
{
    public void Erase()
    {
    }
}

namespace Ravelin.Combat;

/// <summary>Fires a shooter's weapon by its fire mode.</summary>
public abstract partial class ShotController : Component
{
}

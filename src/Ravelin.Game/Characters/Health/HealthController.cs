namespace Ravelin.Characters;

/// <summary>Health, maximum health and the alive flag of anything that takes damage.</summary>
public sealed partial class HealthController : Component
{
}

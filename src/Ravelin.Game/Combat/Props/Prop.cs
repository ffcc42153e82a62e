namespace Ravelin.Combat;

/// <summary>A stage object with health that breaks into pieces and may explode.</summary>
public partial class Prop : Component
{
}

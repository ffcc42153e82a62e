namespace Ravelin.Machines;

/// <summary>The heavy gun's barrel rises from its housing before the shots and sinks back after.</summary>
public sealed class TurretAttackSequence_HeavyGun : TurretUnfoldSequence;

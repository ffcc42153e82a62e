namespace Ravelin.Machines;

/// <summary>The missile pod lifts its lid and tilts up before the salvo, and settles after.</summary>
public sealed class TurretAttackSequence_Missile : TurretUnfoldSequence;

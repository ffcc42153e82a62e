namespace Ravelin.Machines;

/// <summary>The machine gun's shield opens before the shots and closes after.</summary>
public sealed class TurretAttackSequence_MachineGun : TurretUnfoldSequence;

namespace Ravelin.GameWorld;

public partial class Environment
{
    /// <summary>Turret looks by turret type.</summary>
    public List<TurretSkin> turretSkins = [];

    /// <summary>
    /// The first skin of that type; without one, the list's first skin, and none only when the environment has no turret
    /// skins at all.
    /// </summary>
    public TurretSkin? GetTurretSkinOfType(TurretType turretType)
    {
        if (turretSkins is null || turretSkins.Count == 0)
        {
            Log.Error("No turret skins have been assidned to " + Name + "!");
            return null;
        }
        foreach (TurretSkin skin in turretSkins)
            if (skin.turretType == turretType) return skin;
        Log.Info($"{Name} failed to find turret skin of type {turretType}!");
        return turretSkins[0];
    }
}

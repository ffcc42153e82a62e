/*
 * Keeps the handles of running flash and fade effects beside the material state they touch, so
 * other code can find and stop them.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn : ICacheTransform
{
    public Routine? skinModelFlashRoutine;

    public bool skinModelMaterialOverridesSet;

    public Material[] skinModelTransparentMaterials = [];

    public Routine? skinModelTransparentFadeRoutine;

    public Routine? weaponModelFlashRoutine;

    public GameEffect? laserEffect;

    public bool diedOnVehicle;
}

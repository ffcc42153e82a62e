namespace Ravelin.Characters;

/// <summary>The run-time state of the hit flash, the fade to transparency and the burning death.</summary>
public abstract partial class Pawn
{
    /// <summary>The running flash of the skin's renderers.</summary>
    [Runtime]
    public Routine? skinModelFlashRoutine;

    /// <summary>True while the skin wears its transparent materials; a flash is then not played on the skin.</summary>
    [Runtime]
    public bool skinModelMaterialOverridesSet;

    /// <summary>Transparent copies of the skin's materials, one per skin renderer, made on first use and kept.</summary>
    [Runtime]
    public Material[] skinModelTransparentMaterials = [];

    /// <summary>The running fade to transparency.</summary>
    [Runtime]
    public Routine? skinModelTransparentFadeRoutine;

    /// <summary>The running flash of the weapon's renderers.</summary>
    [Runtime]
    public Routine? weaponModelFlashRoutine;

    /// <summary>The burning effect of a death by a burning beam, made at the first such death and reused.</summary>
    [Runtime]
    public GameEffect? laserEffect;

    /// <summary>Set by an enemy that dies while riding; its body sinks faster.</summary>
    [Runtime]
    public bool diedOnVehicle;
}

namespace Ravelin.Machines;

/// <summary>One module a modular boss may be assembled from: what kind it is, its template and its toughness.</summary>
public sealed class BossModuleData : Asset
{
    public enum ModuleType
    {
        Vehicle = 0,
        Cabin = 1,
        Weapon = 2,

        /// <summary>Listed by some records but never built.</summary>
        Armor = 3,
    }

    public ModuleType moduleType;

    /// <summary>The template's name under "BossModules/".</summary>
    public string moduleTemplateName = "";

    public bool isDestroyable = true;

    /// <summary>Hit points, which become the module's health and maximum.</summary>
    public int health = 100;

    /// <summary>The gun of a weapon module.</summary>
    public Weapon? weaponData;

    /// <summary>Shots per attack of a weapon module, both ends included.</summary>
    public RangeI shotCountRange = new(1, 1);
}

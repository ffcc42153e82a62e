namespace Ravelin.GameWorld;

/// <summary>
/// An enemy faction: the weapons its soldiers may carry, their looks, its three boss looks, and the textures that paint
/// its logo and colours onto the scenery. Loaded by name from "Organizations/".
/// </summary>
public partial class Organization : Asset
{
    public enum BossSkinTypes
    {
        Mini = 0,
        Jugernaut = 1,
        Boss = 2,
    }

    /// <summary>The global texture "_EvilLogoTex" while the organisation's missions are played.</summary>
    public Texture? logo;

    /// <summary>Its icon on the boss card.</summary>
    public Sprite? logoUI;

    /// <summary>The global texture "_OpponentPaletteTex".</summary>
    public Texture? opponentTexture;

    /// <summary>The global texture "_VehiclePaletteTex".</summary>
    public Texture? vehicleTexture;

    /// <summary>The weapons its soldiers may carry, each with its unlock level and price.</summary>
    public List<Weapon> organizationWeapons = [];

    /// <summary>What a soldier carries when no weapon of the list qualifies; every organisation has one.</summary>
    public required Weapon defaultWeapon;

    /// <summary>The looks of soldiers on foot.</summary>
    public List<PawnSkin> basicEnemySkins = [];

    public BossData miniBossSkin = new();
    public BossData juggernautBossSkin = new();
    public BossData bigBossSkin = new();

    /// <summary>One boss look: its model, its icon, and the title and name the boss card shows.</summary>
    public sealed class BossData
    {
        public PawnSkin? skin;
        public Sprite? bossIcon;
        public string bossTitle = "";
        public string bossName = "";
    }
}

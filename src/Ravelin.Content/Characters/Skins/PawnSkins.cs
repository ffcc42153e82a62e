using Ravelin.Content.Characters.Models;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The character skins, loadable by path: the player's under "PawnSkins/Player/", the organisation's soldiers and
/// boss under "PawnSkins/Enemy/". Each is built at its first look-up.
/// </summary>
public static class PawnSkins
{
    public const string PlayerFolder = ResourceManager.PlayerSkinsFolder;
    public const string EnemyFolder = "PawnSkins/Enemy/";

    public const string Hero = "Hero";
    public const string Scout = "Scout";
    public const string Commando = "Commando";
    public const string Engineer = "Engineer";
    public const string Veteran = "Veteran";
    public const string Ghost = "Ghost";

    /// <summary>The rank and file: a beanie and a mask over the eyes.</summary>
    public const string Trooper = "Trooper";

    /// <summary>Quick on their feet: a cap and dark glasses.</summary>
    public const string Gunner = "Gunner";

    /// <summary>Big and slow, in a darker coat and a black cap.</summary>
    public const string Heavy = "Heavy";

    public const string Boss = "Boss";

    /// <summary>The soldiers an organisation sends on foot.</summary>
    public static readonly string[] Soldiers = [Trooper, Gunner, Heavy];

    public static void Register()
    {
        ContentAssets.RegisterOnce(PlayerFolder + Hero, () => SkinTemplate.Build(Hero, HeroModel.Mesh, new()).Node);
        ContentAssets.RegisterOnce(PlayerFolder + Scout, () => Player(Scout, ScoutModel.Mesh, male: false));
        ContentAssets.RegisterOnce(PlayerFolder + Commando, () => Player(Commando, CommandoModel.Mesh, scale: CommandoBuild));
        ContentAssets.RegisterOnce(PlayerFolder + Engineer, () => Player(Engineer, EngineerModel.Mesh, male: false, EngineerModel.Goggles));
        ContentAssets.RegisterOnce(PlayerFolder + Veteran, () => Player(Veteran, VeteranModel.Mesh, hat: VeteranModel.Cap));
        ContentAssets.RegisterOnce(PlayerFolder + Ghost, () => Player(Ghost, GhostModel.Mesh, male: false, GhostModel.HoodMesh));
        ContentAssets.RegisterOnce(EnemyFolder + Trooper, () => Soldier(Trooper, SoldierLooks.Trooper, mask: true, SkinParts.Beanie));
        ContentAssets.RegisterOnce(EnemyFolder + Gunner, () => Soldier(Gunner, SoldierLooks.Gunner, mask: false, SoldierLooks.GunnerCap, SkinParts.Shades));
        ContentAssets.RegisterOnce(EnemyFolder + Heavy, () => Soldier(Heavy, SoldierLooks.Heavy, mask: true, SoldierLooks.HeavyCap, scale: 1.1f));
        ContentAssets.RegisterOnce(EnemyFolder + Boss, () => Bosses.PilotVoices.Give(Soldier(Boss, SoldierLooks.Boss, mask: false, SoldierLooks.BossHat, scale: 1.2f)));
    }

    /// <summary>The commando stands a head of hair taller and broader than the others.</summary>
    private const float CommandoBuild = 1.08f;

    public static PawnSkin? LoadPlayer(string name) => AssetTable.Load<PawnSkin>(PlayerFolder + name);

    public static PawnSkin? LoadEnemy(string name) => AssetTable.Load<PawnSkin>(EnemyFolder + name);

    private static Node Player(string name, Mesh figure, bool male = true, Mesh? hat = null, float scale = 1f) =>
        SkinTemplate.Build(name, figure, new() { Male = male, HeadOrnaments = hat is null ? [] : [hat], Scale = scale }).Node;

    private static Node Soldier(string name, FigureLook look, bool mask, Mesh hat, float scale = 1f) =>
        Soldier(name, look, mask, [hat], scale);

    private static Node Soldier(string name, FigureLook look, bool mask, Mesh hat, Mesh glasses) =>
        Soldier(name, look, mask, [hat, glasses], 1f);

    private static Node Soldier(string name, FigureLook look, bool mask, Mesh[] ornaments, float scale) =>
        SkinTemplate.Build(name, SoldierModel.Figure(name, look, mask), new() { HeadOrnaments = ornaments, Scale = scale }).Node;
}

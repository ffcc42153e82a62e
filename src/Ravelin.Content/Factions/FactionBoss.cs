namespace Ravelin.Content.Factions;

/// <summary>One of an organisation's bosses: the look it wears, its face on the cards, and what the boss card calls it.</summary>
public sealed record FactionBoss(string Skin, Sprite Icon, string Title, string Name)
{
    /// <summary>
    /// The skin variants of a boss record: any name makes a boss wear its organisation's look for the boss's kind,
    /// where a record with none puts every boss, mini or juggernaut, in the big boss's look.
    /// </summary>
    public static List<string> OfItsKind => [Characters.Skins.PawnSkins.Boss];

    public void Dress(Organization.BossData look)
    {
        look.skin = AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + Skin);
        look.bossIcon = Icon;
        look.bossTitle = Title;
        look.bossName = Name;
    }
}

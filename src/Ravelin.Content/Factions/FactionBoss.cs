namespace Ravelin.Content.Factions;

/// <summary>One of an organisation's bosses: the look it wears, its face on the cards, and what the boss card calls it.</summary>
public sealed record FactionBoss(string Skin, Sprite Icon, string Title, string Name)
{
    public void Dress(Organization.BossData look)
    {
        look.skin = AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + Skin);
        look.bossIcon = Icon;
        look.bossTitle = Title;
        look.bossName = Name;
    }
}

namespace Ravelin.Foundation;

/// <summary>An upgrade's effects as the item file keeps them: entry i of both arrays is one effect's kind and text.</summary>
public sealed class UpgradeEffectSaveData
{
    public WeaponUpgradeEffectType[] effectTypes = [];
    public string[] effectJsons = [];
}

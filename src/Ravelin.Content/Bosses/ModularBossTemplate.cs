namespace Ravelin.Content.Bosses;

/// <summary>The empty controller a modular boss is assembled under, one per boss stage.</summary>
public static class ModularBossTemplate
{
    public static ModularBossController Controller => field ??= new Node("Modular boss").AddComponent(new ModularBossController());
}

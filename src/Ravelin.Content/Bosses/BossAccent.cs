using Ravelin.Content.Machines;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The colours a war machine fights in: its organisation's colour on every moving part and gun, with a band of the
/// organisation's trim, over the same gunmetal armour. The Syndicate's machines keep their own deep red; the others
/// wear the paint of their organisation's vehicles. Each module model is built once in each accent that asks for it.
/// </summary>
public sealed class BossAccent
{
    public static readonly BossAccent Syndicate = new(Factions.SyndicateOrganization.Name, BossPaints.Syndicate, BossPaints.SyndicateDark);
    public static readonly BossAccent Cartel = new(Factions.CartelOrganization.Name, OrganizationFleet.Cartel.Paint.Body, OrganizationFleet.Cartel.Paint.Trim);
    public static readonly BossAccent Vanguard = new(Factions.VanguardOrganization.Name, OrganizationFleet.Vanguard.Paint.Body, OrganizationFleet.Vanguard.Paint.Trim);
    public static readonly BossAccent Ironclad = new(Factions.IroncladOrganization.Name, OrganizationFleet.Ironclad.Paint.Body, OrganizationFleet.Ironclad.Paint.Trim);

    public static readonly BossAccent[] All = [Syndicate, Cartel, Vanguard, Ironclad];

    private readonly Dictionary<string, Mesh> meshes = [];

    private BossAccent(string organization, Paint colour, Paint band)
    {
        Organization = organization;
        Colour = colour;
        Band = band;
    }

    public string Organization { get; }

    public Paint Colour { get; }

    /// <summary>The stripe round a housing's rim, darker or lighter than the colour as the organisation's trim is.</summary>
    public Paint Band { get; }

    /// <summary>
    /// The name of a module template in this accent: the Syndicate's keep the plain names they always had, the others
    /// carry their organisation's name in front.
    /// </summary>
    public string Module(string template) => this == Syndicate ? template : Organization + template;

    /// <summary>A model in this accent, built at its first use and shared by every machine that wears it.</summary>
    public Mesh Mesh(string name, Func<BossAccent, Mesh> build)
    {
        if (!meshes.TryGetValue(name, out Mesh? mesh)) meshes[name] = mesh = build(this);
        return mesh;
    }
}

/*
 * Registers builders under slash-separated paths in the static AssetTable, then checks what Load
 * and LoadAll hand back by path and type. A builder runs at the first look-up, and its result is
 * kept for later ones. The table is shared between tests and refuses a path registered twice, so
 * the tests keep to separate top folders such as Once, Typed and Kit.
 */
namespace Ravelin.Engine.Tests.Assets;

public class AssetTableTests
{
    private class Gear : Asset
    {
        public int weight;
    }

    private sealed class Rifle : Gear;

    private sealed class Scenery : Asset;

    private sealed class Grip : Component
    {
        public float size = 1f;
    }

    [Fact]
    public void An_asset_is_built_at_its_first_look_up_and_is_the_same_instance_ever_after()
    {
        int builds = 0;
        AssetTable.Register("Once/Pistol", () => { builds++; return new Gear { weight = 2 }; });
        Assert.Equal(0, builds);

        Gear first = AssetTable.Load<Gear>("Once/Pistol")!;
        // Slashes at either end of a path are dropped, so this spelling reaches the same entry and
        // does not build again.
        Assert.Same(first, AssetTable.Load<Gear>("/Once/Pistol/"));
        Assert.Same(first, AssetTable.LoadAll<Gear>("Once").Single());
        Assert.Equal(1, builds);
        // The builder sets no name; it comes from the last part of the path.
        Assert.Equal("Pistol", first.Name);
        Assert.Throws<InvalidOperationException>(() => AssetTable.Register("Once/Pistol", () => new Gear()));
    }

    [Fact]
    public void Look_up_is_typed_matches_subclasses_and_gives_none_on_a_miss()
    {
        AssetTable.Register("Typed/Rifle", () => new Rifle());
        // A builder may return null, and its look-up then gives null just as an unregistered path
        // does.
        AssetTable.Register("Typed/Nothing", () => null);

        Assert.IsType<Rifle>(AssetTable.Load<Gear>("Typed/Rifle"));
        Assert.NotNull(AssetTable.Load<IAsset>("Typed/Rifle"));
        Assert.Null(AssetTable.Load<Scenery>("Typed/Rifle"));
        Assert.Null(AssetTable.Load<Gear>("Typed/Missing"));
        Assert.Null(AssetTable.Load<Gear>("Typed/Nothing"));
    }

    [Fact]
    public void A_folder_lists_its_assets_of_a_type_below_it_in_path_order()
    {
        AssetTable.Register("Kit/Weapons/Shotgun", () => new Gear());
        AssetTable.Register("Kit/Weapons/Heavy/Minigun", () => new Rifle());
        AssetTable.Register("Kit/Weapons/Crate", () => new Scenery());
        // Begins with the same letters as Kit/Weapons but lies outside that folder, so a plain
        // text prefix match would wrongly list it.
        AssetTable.Register("Kit/WeaponsExtra/Knife", () => new Gear());

        List<Gear> weapons = AssetTable.LoadAll<Gear>("Kit/Weapons/");

        // Sorted by full path, "Heavy/Minigun" comes before "Shotgun" although it was registered
        // later. Crate is left out by its type.
        Assert.Equal(["Minigun", "Shotgun"], weapons.Select(w => w.Name));
        Assert.Empty(AssetTable.LoadAll<Gear>("Kit/Nowhere"));
    }

    [Fact]
    public void A_node_template_answers_for_its_components()
    {
        var template = new Node("Pistol");
        Grip grip = template.AddComponent(new Grip { size = 2f });
        AssetTable.Register("Templates/Pistol", () => template);

        Assert.Same(grip, AssetTable.Load<Grip>("Templates/Pistol"));
        Assert.Same(template, AssetTable.Load<Node>("Templates/Pistol"));
        Assert.Null(AssetTable.Load<Camera>("Templates/Pistol"));
    }

    [Fact]
    public void Embedded_texts_are_text_assets_under_their_folder_and_name()
    {
        AssetTable.RegisterTexts(typeof(AssetTableTests).Assembly);
        // A second call for the same assembly adds nothing and returns 0 instead of throwing on
        // the paths already taken.
        Assert.Equal(0, AssetTable.RegisterTexts(typeof(AssetTableTests).Assembly));

        TextFile levels = AssetTable.Load<TextFile>("Remotes/Levels")!;
        Assert.Equal("Levels", levels.Name);
        Assert.Equal("{\"Items\":[{\"id\":\"L1\"}]}", levels.Text.Trim());
        Assert.Null(AssetTable.Load<TextFile>("Remotes/Missing"));
    }
}

/*
 * Lines up three street segments along z, then lays covers, props and the hero over them. The
 * covers and props hang under the same town node as the segments, which stays at the origin, so
 * their coordinates can be read as world positions. The hero, the player's cover and the camera
 * are all placed from one shared player position, so changing it moves them together.
 */
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Trials;

/// <summary>
/// The old town's start, normal and end segments in a row, with its covers and props placed as a stage would place
/// them, seen from behind and above the player's spot.
/// </summary>
public static class OldTownTrial
{
    private static readonly Vector3 playerAt = new(-0.4f, 0f, 2f);

    public static void Build(Scene scene)
    {
        OldTownLighting.Add(scene);
        Node town = scene.AddNode("Old town");
        StreetSegment.Build(town, SegmentKind.Start, Vector3.Zero, look: 0);
        // Each segment starts one segment length after the last, at 0, 1 and 2 lengths, so the
        // street runs on without a gap.
        StreetSegment.Build(town, SegmentKind.Normal, new Vector3(0f, 0f, StreetSegment.Length), look: 1);
        StreetSegment.Build(town, SegmentKind.End, new Vector3(0f, 0f, 2f * StreetSegment.Length), look: 2);
        Covers(town);
        Props(town);
        Objects.Instantiate(CharacterModel.Build("Hero", HeroModel.Mesh), playerAt, Rotations.Euler(0f, -3f, 0f));
        Camera(scene);
    }

    private static void Covers(Node town)
    {
        // Placed relative to the player, at (-1.9, 0, 3.4); the other covers have fixed positions.
        OldTownMeshes.Show(town, "Player cover", WoodenCrate.Mesh, playerAt + new Vector3(-1.5f, 0f, 1.4f), yaw: 8f);
        OldTownMeshes.Show(town, "Low cover", SandbagWall.Mesh, new Vector3(-1.6f, 0f, 12f), yaw: 4f);
        OldTownMeshes.Show(town, "Low cover", SandbagWall.Mesh, new Vector3(1.8f, 0f, 15f), yaw: -10f);
        OldTownMeshes.Show(town, "High cover", CrateWall.Mesh, new Vector3(-2.4f, 0f, 22f), yaw: 6f);
        OldTownMeshes.Show(town, "Vantage", MarketCart.Mesh, new Vector3(-1.2f, 0f, 28f), yaw: 8f);
    }

    private static void Props(Node town)
    {
        OldTownMeshes.Show(town, "Crate", WoodenCrate.Mesh, new Vector3(2.4f, 0f, 10.5f), yaw: 14f);
        // Props at 3.5 or more from the street's middle are raised by 0.18, and those nearer stand
        // at 0. Keep height and x in step when moving one across.
        OldTownMeshes.Show(town, "Crate", WoodenCrate.Mesh, new Vector3(-3.6f, 0.18f, 4.5f), yaw: -8f);
        OldTownMeshes.Show(town, "Barrel", ExplosiveBarrel.Mesh, new Vector3(-3.5f, 0.18f, 13.2f));
        OldTownMeshes.Show(town, "Barrel", ExplosiveBarrel.Mesh, new Vector3(-2.6f, 0f, 13.8f));
        OldTownMeshes.Show(town, "Window", ShopWindow.Mesh, new Vector3(3.7f, 0.18f, 20f), yaw: -70f);
        OldTownMeshes.Show(town, "Car", ToyCar.Mesh, new Vector3(2.9f, 0f, 33f), yaw: -6f);
    }

    private static void Camera(Scene scene)
    {
        Node camera = scene.AddNode("Main Camera");
        // Comes to (0.4, 3.6, -2.1), looking down by about 11 degrees at a point 18 units further
        // along the street.
        camera.Position = playerAt + new Vector3(0.8f, 3.6f, -4.1f);
        camera.LookAt(new Vector3(-0.6f, 0f, 16f));
        camera.AddComponent(new Camera { fieldOfView = 50f });
    }
}

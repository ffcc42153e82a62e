namespace Ravelin.Content.Characters.Models;

/// <summary>Dresses a rig: its figure drawn as one skinned mesh, and a weapon in the weapon socket.</summary>
public static class CharacterModel
{
    /// <summary>
    /// A dormant rig wearing <paramref name="figure"/>, holding <paramref name="weapon"/> when given. The mesh is bound
    /// while the rig still stands in its rest pose, the pose the mesh was built in.
    /// </summary>
    public static Node Build(string name, Mesh figure, Mesh? weapon = null, AnimationController? controller = null)
    {
        Node rig = HumanoidRig.Build(name, controller);
        var bones = new Node[Bones.All.Length];
        for (int i = 0; i < bones.Length; i++) bones[i] = rig.FindDeep(Bones.All[i])!;
        rig.AddComponent(new SkinnedRenderer { mesh = figure, bones = bones, sharedMaterial = ContentMaterials.Painted }).Bind();
        if (weapon is not null) Hold(rig, weapon);
        return rig;
    }

    /// <summary>Puts a weapon model in the rig's weapon socket; returns the weapon's node.</summary>
    public static Node Hold(Node rig, Mesh weapon)
    {
        Node socket = rig.FindDeep(Bones.WeaponSocket) ?? throw new ArgumentException($"{rig.Name} has no weapon socket", nameof(rig));
        Node held = socket.AddChild(weapon.Name);
        held.AddComponent(new MeshRenderer { mesh = weapon, sharedMaterial = ContentMaterials.Painted });
        return held;
    }
}

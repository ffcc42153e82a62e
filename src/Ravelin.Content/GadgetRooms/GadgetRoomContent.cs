using Ravelin.Content.Resources;
using Ravelin.GameWorld;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The gadget rooms as the missions meet them: the part "GadgetRoom" under "Stages/", which a level record names
/// between two fights, the two rooms an environment dresses it with, the vendor's looks and the items she sells.
/// </summary>
public static class GadgetRoomContent
{
    /// <summary>The gadget-room part of the level records.</summary>
    public const string Part = "GadgetRoom";

    public static void Register()
    {
        VendorModel.Register();
        GadgetItemModels.Register();
        ContentAssets.RegisterOnce(ResourceManager.StagesFolder + Part, () => new MissionGadgetShop { stageType = StageEnvType.OnFootOutdoor });
    }

    /// <summary>
    /// The stall the character walks up to, for the places reached on foot. A place lists one room, so that its
    /// missions always meet the same one and the campaign meets both.
    /// </summary>
    public static List<Background> WalkIn => [WalkInRoom.Template.GetComponent<BackgroundGadgetGirl>()!];

    /// <summary>The helicopter that sets the character down by the vendor, for open country, rails and roads.</summary>
    public static List<Background> ByHelicopter => [HelicopterRoom.Template.GetComponent<BackgroundGadgetGirl>()!];

    public static ResourceManager.Data.Skins Skins() => new()
    {
        gadgetGirlSkin = VendorModel.Load(VendorModel.Usual),
        gadgetGirlSkinAlternative = VendorModel.Load(VendorModel.Alternative),
    };
}

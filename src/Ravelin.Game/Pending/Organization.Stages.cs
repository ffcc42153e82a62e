/*
 * Holds an organization's logo, opponent and vehicle textures, each optional.
 */
namespace Ravelin.GameWorld;

public partial class Organization
{
    public Texture? logo;
    public Texture? opponentTexture;
    public Texture? vehicleTexture;
}

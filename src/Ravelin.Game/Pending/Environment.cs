/*
 * Names a place's gameplay and ambience audio groups; either may be null.
 */
namespace Ravelin.GameWorld;

public partial class Environment
{
    public AudioGroup? gameplayAudio;
    public AudioGroup? ambienceAudio;
}

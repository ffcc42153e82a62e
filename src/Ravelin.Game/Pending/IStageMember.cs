/*
 * Links an object to its stage; null means no stage.
 */
namespace Ravelin.Characters;

public partial interface IStageMember
{
    Stage? Stage { get; set; }
}

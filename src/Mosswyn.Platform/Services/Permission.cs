/*
 * Answers IGallery's Pick and Save at once; on Denied, Pick's callback never comes.
 */
namespace Mosswyn.Platform;

public enum Permission
{
    /// <summary>
    /// Zero, so an unset value reads as denied.
    /// </summary>
    Denied,
    Granted,
    ShouldAsk,
}

/*
 * Tells English from Russian, with English as 0 and so the default value.
 */
namespace Mosswyn.Game;

public enum eLanguageType
{
    English,
    Russian,
}

/*
 * Lists the roof choices for houses; WinterSquare passes Snowy to House.
 */
namespace Mosswyn.Assets.Packs.Evenings;

enum Roof
{
    Pointed,
    Stepped,
    Bell,
    Hipped,
    Snowy,
}

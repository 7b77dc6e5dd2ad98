/*
 * Swaps the consent question for the full terms when its button is pressed.
 */
namespace Mosswyn.Game;

public sealed class ButtonOpenTerms(TermsAndPoliciesDialog termsAndPoliciesDialog) : ActionButton(() =>
{
    termsAndPoliciesDialog.TermsAndPoliciesContainer.Active = true;
    termsAndPoliciesDialog.AgreePopupContainer.Active = false;
});

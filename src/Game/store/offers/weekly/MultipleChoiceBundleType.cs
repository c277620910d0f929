/*
 * Names the week's offer; None is the default, before UpdateConfig has chosen.
 */
namespace Vumo.MultipleChoiceBundle;

public enum MultipleChoiceBundleType
{
    None = 0,
    GardenOffer = 1,
    BreadOffer = 2,
}

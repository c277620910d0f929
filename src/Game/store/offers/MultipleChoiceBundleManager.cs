// PENDING: owner replaces this
namespace Vumo.MultipleChoiceBundle;

public class MultipleChoiceBundleManager : BaseMultipleChoiceBundleManager { }

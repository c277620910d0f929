// PENDING: owner replaces this
namespace Kelpo.Scripts.Ad;

public class AdDelegate { }

// PENDING: owner replaces this
public enum IAPBundle
{
    None,
    Favor,
    Valentine,
    HappyDinner,
    Sweet,
    Magic,
    Spring,
}

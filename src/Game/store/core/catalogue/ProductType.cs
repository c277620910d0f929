/// <summary>
/// Kinds of product, whose numbers go to GooglePay and must stay.
/// </summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

// PENDING: owner replaces this
public class GeneratedResolver
{
    public static MessagePack.IFormatterResolver Instance => MessagePack.Resolvers.StandardResolver.Instance;
}

using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kelpo.Scripts.Admin;

/// <summary>Finds the formatters of the editor's puzzle record, and answers for no other type.</summary>
[KeepAcrossBoots]
public static class AdminGeneratedResolver
{
    public static readonly IFormatterResolver Instance = CompositeResolver.Create(
        new AdminPuzzleFormatter(),
        new DictionaryFormatter<string, string>(),
        new DictionaryFormatter<string, object>()
    );

    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create(Instance, BuiltinResolver.Instance, PrimitiveObjectResolver.Instance)
    );
}

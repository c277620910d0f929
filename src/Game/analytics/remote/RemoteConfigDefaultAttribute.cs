/// <summary>
/// Adds a remotely tunable value and what it is until the service says otherwise, declared on a class in the folder of
/// the feature that reads it, so that the shared list of <see cref="RemoteConfigKeys"/> names no feature.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class RemoteConfigDefaultAttribute(string key, object value) : ClassDeclarationAttribute
{
    public string Key => key;

    public object Value => value;
}

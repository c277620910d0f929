using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorbel.Engine;

/// <summary>
/// Compiles ahead, on a worker, the runtime's own code that runs a type's async methods. Each async method has a state
/// machine of its own, a value type, and the builder's generic code over it (its start, its awaits, the box that keeps
/// it on the heap) is compiled only when the method is first called, since code compiled ahead cannot hold generic code
/// of the runtime's over another assembly's value types: a tenth of a millisecond for each method on the main thread.
/// </summary>
public static class AsyncCodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    // The runtime's own start of every async method, which the builders share.
    private static readonly Type? Core = typeof(AsyncTaskMethodBuilder).Assembly.GetType(
        "System.Runtime.CompilerServices.AsyncMethodBuilderCore"
    );

    private static readonly HashSet<Type> Prepared = [];

    /// <summary>Compiles the async code of these types on a worker; a type already asked for is passed over.</summary>
    /// <returns>The worker's task, which nothing needs to wait for.</returns>
    public static Task Prepare(IEnumerable<Type> types)
    {
        Type[] fresh;
        lock (Prepared)
            fresh = [.. types.Distinct().Where(Prepared.Add)];
        return fresh.Length == 0 ? Task.CompletedTask : Task.Run(() => Log.Guard(() => Compile(fresh)));
    }

    private static void Compile(IEnumerable<Type> types)
    {
        foreach (var machine in types.SelectMany(StateMachinesOf))
            CompileFor(machine);
    }

    private static IEnumerable<Type> StateMachinesOf(Type type) =>
        type.GetNestedTypes(BindingFlags.NonPublic)
            .Where(nested =>
                nested is { IsValueType: true, IsGenericTypeDefinition: false }
                && typeof(IAsyncStateMachine).IsAssignableFrom(nested)
            );

    private static void CompileFor(Type machine)
    {
        var fields = machine.GetFields(Declared);
        if (fields.FirstOrDefault(field => field.Name == "<>t__builder")?.FieldType is not { } builder)
            return;
        // Each kind of awaiter that the method awaits has a field of its own in the state machine.
        Type[] awaiters =
        [
            .. fields
                .Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
                .Select(field => field.FieldType),
        ];

        // The builder that the compiler calls, the generic one that does its work, and the code that starts them all.
        var inner = ResultOf(builder) is { } result ? typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result) : null;
        foreach (var type in new[] { builder, inner, Core }.OfType<Type>().Distinct())
        {
            foreach (var method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition))
            {
                // Generic over the state machine, an awaiter, or both; the constraints tell which.
                var arity = method.GetGenericArguments().Length;
                if (arity == 1)
                    foreach (var argument in awaiters.Prepend(machine))
                        PrepareOver(method, argument);
                else if (arity == 2)
                    foreach (var awaiter in awaiters)
                        PrepareOver(method, awaiter, machine);
            }
        }

        // The box that holds the method's state across its first await, with the code that resumes it.
        if (inner?.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is { } box)
        {
            var closed = box.MakeGenericType([.. inner.GetGenericArguments(), machine]);
            RuntimeHelpers.RunClassConstructor(closed.TypeHandle);
            foreach (var method in closed.GetMethods(Declared).Where(method => !method.IsAbstract))
                Prepare(method);
            foreach (var constructor in closed.GetConstructors(Declared))
                Prepare(constructor);
        }
    }

    /// <summary>The type of the task's result that a builder keeps, its own or that of a builder that it wraps.</summary>
    private static Type? ResultOf(Type builder)
    {
        if (builder.IsGenericType && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>))
            return builder.GetGenericArguments()[0];
        foreach (var field in builder.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Task<>))
                return field.FieldType.GetGenericArguments()[0];
            if (
                field.FieldType.IsValueType
                && field.FieldType.Namespace == builder.Namespace
                && ResultOf(field.FieldType) is { } result
            )
                return result;
        }
        return null;
    }

    private static void PrepareOver(MethodInfo definition, params Type[] arguments)
    {
        MethodInfo method;
        try
        {
            method = definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            // An awaiter that does not meet the method's constraints is never passed to it.
            return;
        }
        Prepare(method);
    }

    private static void Prepare(MethodBase method)
    {
        if (method.ContainsGenericParameters)
            return;
        RuntimeTypeHandle[] instantiation =
        [
            .. method.DeclaringType!.GetGenericArguments().Select(type => type.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
        ];
        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
    }
}

/*
 * Simulates the evaluation stack of one method body, with a Spelling in place of each value. Read
 * decodes the body and Follow passes over it once, from top to bottom, handing each instruction to
 * Step and merging stacks where jumps land. Step keeps the stack and the locals up to date, and
 * Call records the calls that receive a known text or a parameter of the owner. Texts built by
 * concatenation, formatting or interpolation go back on the stack, and those with holes are also
 * kept in Patterns. CodeKeys reads both lists to find the keys that the code names.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zorbel.Dev;

/// <summary>
/// Follows the values through one method's compiled body far enough to see what texts it passes to which methods, and
/// which texts it puts together. Constants are compiled into the body, so a key named by one is seen as a literal.
/// </summary>
internal sealed class MethodFlow
{
    private readonly MethodBase _method;
    private readonly Module _module;
    private readonly Type[]? _typeArguments;
    private readonly Type[]? _methodArguments;

    // An async method's parameters live in fields of its state machine, by their own names.
    private readonly MethodBase _owner;
    /// <summary>
    /// Maps a parameter's name to its position in the owner; empty when the method is its own
    /// owner.
    /// </summary>
    private readonly Dictionary<string, int> _hoisted;

    private List<Spelling> _stack = [];
    /// <summary>
    /// Holds the latest store to each local in the order of the body, whichever branch made it.
    /// </summary>
    private readonly Dictionary<int, Spelling> _locals = [];
    /// <summary>
    /// The pieces of each interpolated string so far, by the index of the local that holds its
    /// handler.
    /// </summary>
    private readonly Dictionary<int, List<Spelling>> _interpolations = [];
    /// <summary>
    /// The stack that jumps bring to each offset, saved until the walk gets there.
    /// </summary>
    private readonly Dictionary<int, List<Spelling>> _jumps = [];

    private MethodFlow(MethodBase method, MethodBase owner)
    {
        (_method, _module, _owner) = (method, method.Module, owner);
        // Tokens in a generic body can refer to type parameters, so resolving them needs these
        // arguments.
        _typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        _methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        _hoisted =
            owner == method
                ? []
                : owner.GetParameters().ToDictionary(parameter => parameter.Name!, parameter => parameter.Position);
    }

    public List<CallOfTexts> Calls { get; } = [];

    /// <summary>The texts that were put together, with a hole for each part not known in advance.</summary>
    public List<string> Patterns { get; } = [];

    /// <param name="owner">The method whose parameters these are: an async or iterator method for its state machine.</param>
    public static MethodFlow Read(MethodBase method, MethodBase owner)
    {
        var flow = new MethodFlow(method, owner);
        // An abstract or extern method has no body and leaves both lists empty.
        if (method.GetMethodBody()?.GetILAsByteArray() is { } body)
            flow.Follow(Instruction.Read(body));
        return flow;
    }

    private void Follow(List<Instruction> instructions)
    {
        var cameFromAbove = true;
        foreach (var instruction in instructions)
        {
            // For flag ? "A" : "B", one text arrives by a jump and the other from above, so the
            // merged top of the stack can be either. After an instruction that ends the flow, only
            // the jumps count.
            if (_jumps.TryGetValue(instruction.Offset, out var jumped))
                _stack = cameFromAbove ? Merged(_stack, jumped) : [.. jumped];
            else if (!cameFromAbove)
                _stack = [];

            Step(instruction);
            // Saved after the step, so a branch has already popped its condition. The copy matters
            // because later steps change the stack in place. A backward jump's state is not used,
            // as its target has been passed.
            foreach (var target in instruction.Targets)
                _jumps[target] = _jumps.TryGetValue(target, out var earlier) ? Merged(earlier, _stack) : [.. _stack];
            cameFromAbove = !instruction.EndsFlow;
        }
    }

    private void Step(Instruction instruction)
    {
        var code = instruction.Code;
        // A metadata token for texts, fields and calls, but the local's index for ldloca.
        var token = (int)instruction.Operand;
        if (code == OpCodes.Ldstr)
            Push(Spelling.Of(_module.ResolveString(token)));
        else if (ArgumentIndex(instruction) is { } argument)
            Push(ParameterAt(argument));
        else if (LocalIndex(instruction, "ldloc") is { } read)
            Push(_locals.GetValueOrDefault(read, Spelling.Unknown));
        else if (LocalIndex(instruction, "stloc") is { } written)
            _locals[written] = Pop();
        else if (code == OpCodes.Ldloca || code == OpCodes.Ldloca_S)
            Push(new Spelling([], Local: token));
        else if (code == OpCodes.Ldsfld)
            Push(StaticText(Resolve(() => _module.ResolveField(token, _typeArguments, _methodArguments))));
        else if (code == OpCodes.Ldfld)
        {
            // The field's owner is taken off the stack; the field alone tells what is read.
            Pop();
            Push(FieldOf(Resolve(() => _module.ResolveField(token, _typeArguments, _methodArguments))));
        }
        else if (code == OpCodes.Dup)
            Push(_stack.Count > 0 ? _stack[^1] : Spelling.Unknown);
        else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            Call(Resolve(() => _module.ResolveMethod(token, _typeArguments, _methodArguments)), code == OpCodes.Newobj);
        else if (code == OpCodes.Calli || code.FlowControl is FlowControl.Return or FlowControl.Throw)
            _stack.Clear();
        else
        {
            // Other instructions only keep the stack's depth right, so that later calls find their
            // arguments in the right places.
            for (var popped = PopCount(code.StackBehaviourPop); popped > 0; popped--)
                Pop();
            for (var pushed = PushCount(code.StackBehaviourPush); pushed > 0; pushed--)
                Push(Spelling.Unknown);
        }
    }

    private void Call(MethodBase? callee, bool isNew)
    {
        // Without the callee the number of its arguments is unknown, so nothing on the stack can
        // be relied on.
        if (callee is null)
        {
            _stack.Clear();
            return;
        }
        var parameters = callee.GetParameters();
        var arguments = new Spelling[parameters.Length];
        // The last argument is on top, so they are popped from the end, and the instance that was
        // pushed before them comes last. For newobj there is no instance to pop.
        for (var index = arguments.Length - 1; index >= 0; index--)
            arguments[index] = Pop();
        var self = !callee.IsStatic && !isNew ? Pop() : Spelling.Unknown;

        // The caller is recorded as the owner, so a call in an async body counts for the async
        // method and argument positions refer to its parameters.
        if (arguments.Any(argument => argument.IsKnown || argument.Argument >= 0))
            Calls.Add(new CallOfTexts(_owner, callee, arguments));
        if (callee.DeclaringType == typeof(DefaultInterpolatedStringHandler) && self.Local >= 0)
            Interpolate(callee, self.Local, arguments);
        else if (isNew)
            Push(Spelling.Unknown);
        else if (callee is MethodInfo { ReturnType: var type } && type != typeof(void))
            Push(callee.DeclaringType == typeof(string) ? Built(callee.Name, parameters, arguments) : Spelling.Unknown);
    }

    // $"Offer-{name}" keeps its pieces in a local, from its constructor to the call that gives the text.
    private void Interpolate(MethodBase callee, int local, Spelling[] arguments)
    {
        // Starting afresh keeps a reused local from carrying old pieces over. For $"Offer-{name}"
        // the pieces are "Offer-" and an unknown one, which join to "Offer-" and a hole. A
        // formatted value is a hole even when its text is known.
        if (callee.IsConstructor)
            _interpolations[local] = [];
        else if (!_interpolations.TryGetValue(local, out var pieces))
            Push(Spelling.Unknown);
        else if (callee.Name == nameof(DefaultInterpolatedStringHandler.AppendLiteral))
            pieces.Add(arguments[0]);
        else if (callee.Name == nameof(DefaultInterpolatedStringHandler.AppendFormatted))
            pieces.Add(Spelling.Unknown);
        else if (callee.Name == nameof(DefaultInterpolatedStringHandler.ToStringAndClear))
            Push(Remembered(Spelling.Joined(pieces)));
    }

    /// <summary>
    /// Concat is followed only where each parameter is a string. For Format the first string
    /// parameter is the format, which is at index 1 when a format provider precedes it.
    /// </summary>
    private Spelling Built(string name, ParameterInfo[] parameters, Spelling[] arguments) =>
        name switch
        {
            nameof(string.Concat) when parameters.All(parameter => parameter.ParameterType == typeof(string)) =>
                Remembered(Spelling.Joined(arguments)),
            nameof(string.Format)
                when parameters.Select(parameter => parameter.ParameterType).ToList() is var types
                    && types.IndexOf(typeof(string)) is var format and >= 0 => Remembered(
                Spelling.Formatted(arguments[format])
            ),
            _ => Spelling.Unknown,
        };

    private Spelling Remembered(Spelling built)
    {
        Patterns.AddRange(built.Texts.Where(KeyPattern.HasHoles));
        return built;
    }

    private Spelling ParameterAt(int argument)
    {
        // In an instance method argument 0 is this, so ldarg.1 is parameter 0 and this itself
        // comes out as -1, which is unknown. A state machine's own arguments are not the owner's,
        // so they are unknown too.
        var position = _method.IsStatic ? argument : argument - 1;
        return _owner == _method && position >= 0 ? new Spelling([], Argument: position) : Spelling.Unknown;
    }

    private Spelling FieldOf(FieldInfo? field) =>
        field is not null
        && field.DeclaringType == _method.DeclaringType
        && _hoisted.TryGetValue(field.Name, out var at)
            ? new Spelling([], Argument: at)
            : Spelling.Unknown;

    private static Spelling StaticText(FieldInfo? field)
    {
        if (field is not { IsStatic: true } || field.FieldType != typeof(string))
            return Spelling.Unknown;
        try
        {
            // Reads what the field holds while the audit runs, which can first run the type's
            // initializer.
            return field.GetValue(null) is string text ? Spelling.Of(text) : Spelling.Unknown;
        }
        catch (TargetInvocationException)
        {
            return Spelling.Unknown;
        }
    }

    private static T? Resolve<T>(Func<T?> resolve)
        where T : class
    {
        // A token that cannot be resolved gives null, which callers treat as unknown, so the walk
        // goes on.
        try
        {
            return resolve();
        }
        catch (Exception error)
            when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException)
        {
            return null;
        }
    }

    private static int? ArgumentIndex(Instruction instruction) =>
        instruction.Code.Name switch
        {
            "ldarg.0" => 0,
            "ldarg.1" => 1,
            "ldarg.2" => 2,
            "ldarg.3" => 3,
            "ldarg.s" or "ldarg" => (int)instruction.Operand,
            _ => null,
        };

    /// <summary>
    /// The verb "ldloc" also begins "ldloca.s", but the remaining "a.s" fits no case, so address
    /// loads fall through to their own branch in Step.
    /// </summary>
    private static int? LocalIndex(Instruction instruction, string verb) =>
        instruction.Code.Name is { } name && name.StartsWith(verb, StringComparison.Ordinal)
            ? name[verb.Length..] switch
            {
                ".0" => 0,
                ".1" => 1,
                ".2" => 2,
                ".3" => 3,
                ".s" or "" => (int)instruction.Operand,
                _ => null,
            }
            : null;

    /// <summary>
    /// The names of the enum list what is popped, joined by underscores: Popref_popi_popi splits
    /// into 3.
    /// </summary>
    private static int PopCount(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Varpop ? 0 : behaviour.ToString().Split('_').Length;

    private static int PushCount(StackBehaviour behaviour) =>
        behaviour switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };

    private void Push(Spelling value) => _stack.Add(value);

    private Spelling Pop()
    {
        // The stack can run short here, as in a catch block, where the runtime supplies an
        // exception that the walk does not push.
        if (_stack.Count == 0)
            return Spelling.Unknown;
        var top = _stack[^1];
        _stack.RemoveAt(_stack.Count - 1);
        return top;
    }

    /// <summary>
    /// Values are paired by position, and one known on a single path stays known. Stacks of
    /// different depth cannot be paired, so the second is taken whole.
    /// </summary>
    private static List<Spelling> Merged(List<Spelling> one, List<Spelling> other) =>
        one.Count == other.Count ? [.. one.Zip(other, (a, b) => a.Or(b))] : [.. other];
}

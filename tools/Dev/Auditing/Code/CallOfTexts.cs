using System.Reflection;

namespace Zorbel.Dev;

/// <summary>A call that passes a known text or one of the caller's own parameters to a method.</summary>
internal sealed record CallOfTexts(MethodBase Caller, MethodBase Callee, Spelling[] Arguments);

using System.Reflection;
using System.Reflection.Emit;

namespace Gallop.Game.Tests.Lint;

/// <summary>
/// A call found in compiled code, with what can be told of its arguments without running it: a text written
/// into the code (a literal, a constant, <c>nameof</c>, or a read-only static text) and the static type of the
/// object it is made on. Anything computed at run time reads as unknown and is left alone.
/// </summary>
public sealed class CallSite
{
    readonly MethodBase caller;
    readonly List<IlInstruction> code;
    readonly int index;
    readonly HashSet<int> mergePoints;

    CallSite(MethodBase caller, MethodBase callee, List<IlInstruction> code, int index, HashSet<int> mergePoints)
    {
        this.caller = caller;
        Callee = callee;
        this.code = code;
        this.index = index;
        this.mergePoints = mergePoints;
    }

    public MethodBase Callee { get; }
    public string Where => $"{caller.DeclaringType?.FullName}.{caller.Name}";

    /// <summary>Every call made by the methods of <paramref name="type"/> and the types nested in it (lambdas,
    /// routines and their compiler-made classes included).</summary>
    public static IEnumerable<CallSite> In(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var methods = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
        foreach (var m in methods)
        {
            var il = m.GetMethodBody()?.GetILAsByteArray();
            if (il == null) continue;
            var code = IlInstruction.Decode(il);
            var merges = new HashSet<int>(code.Where(i => i.IsBranch).SelectMany(i => i.SwitchTargets.Append((int)i.Operand)));
            for (int i = 0; i < code.Count; i++)
            {
                if (code[i].Code != OpCodes.Call && code[i].Code != OpCodes.Callvirt) continue;
                var callee = Resolve(m, (int)code[i].Operand);
                if (callee != null) yield return new CallSite(m, callee, code, i, merges);
            }
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            foreach (var site in In(nested)) yield return site;
    }

    /// <summary>The text passed as parameter <paramref name="parameter"/>, when the code spells it out.</summary>
    public string? Text(int parameter)
    {
        int p = Producer(Callee.GetParameters().Length - 1 - parameter);
        if (p < 0) return null;
        var ins = code[p];
        if (ins.Code == OpCodes.Ldstr) return caller.Module.ResolveString((int)ins.Operand);
        if (ins.Code == OpCodes.Ldsfld && ResolveField((int)ins.Operand) is { IsInitOnly: true, FieldType: var t } f && t == typeof(string))
            return (string?)f.GetValue(null);
        return null;
    }

    /// <summary>The static type of the object the call is made on, when it can be told.</summary>
    public Type? ReceiverType()
    {
        if (Callee.IsStatic) return null;
        int p = Producer(Callee.GetParameters().Length);
        if (p < 0) return null;
        var ins = code[p];
        if (ins.Code == OpCodes.Ldarg_0 && !caller.IsStatic) return caller.DeclaringType;
        if (ins.Code == OpCodes.Ldfld || ins.Code == OpCodes.Ldsfld) return ResolveField((int)ins.Operand)?.FieldType;
        if ((ins.Code == OpCodes.Call || ins.Code == OpCodes.Callvirt) && Resolve(caller, (int)ins.Operand) is MethodInfo mi) return mi.ReturnType;
        int local = LocalIndex(ins);
        var locals = caller.GetMethodBody()!.LocalVariables;
        return local >= 0 && local < locals.Count ? locals[local].LocalType : null;
    }

    // Walks back from the call to the instruction that pushed the value lying `depth` slots below the top of the
    // stack. Gives up (-1) where other paths join in, so a value is never guessed.
    int Producer(int depth)
    {
        for (int j = index - 1; j >= 0; j--)
        {
            if (mergePoints.Contains(code[j + 1].Offset) || code[j].EndsFlow) return -1;
            var (pop, push) = StackEffect(code[j]);
            if (pop < 0) return -1;
            if (depth < push)
            {
                if (code[j].Code != OpCodes.Dup) return push == 1 ? j : -1;
                depth = 0;   // both copies are the value dup found below it
                continue;
            }
            depth += pop - push;
        }
        return -1;
    }

    (int pop, int push) StackEffect(IlInstruction ins)
    {
        var c = ins.Code;
        if (c == OpCodes.Call || c == OpCodes.Callvirt || c == OpCodes.Newobj)
        {
            var m = Resolve(caller, (int)ins.Operand);
            if (m == null) return (-1, 0);
            int args = m.GetParameters().Length + (c != OpCodes.Newobj && !m.IsStatic ? 1 : 0);
            int pushes = c == OpCodes.Newobj || (m is MethodInfo mi && mi.ReturnType != typeof(void)) ? 1 : 0;
            return (args, pushes);
        }
        if (c.StackBehaviourPop == StackBehaviour.Varpop || c.StackBehaviourPush == StackBehaviour.Varpush) return (-1, 0);
        return (Count(c.StackBehaviourPop), Count(c.StackBehaviourPush));
    }

    // "Popi_popi_popr4" pops three, "Push1_push1" pushes two, "Pop0" and "Push0" nothing.
    static int Count(StackBehaviour b)
    {
        var name = b.ToString();
        return name.EndsWith('0') ? 0 : name.Split('_').Length;
    }

    static int LocalIndex(IlInstruction ins)
    {
        var c = ins.Code;
        if (c == OpCodes.Ldloc_0) return 0;
        if (c == OpCodes.Ldloc_1) return 1;
        if (c == OpCodes.Ldloc_2) return 2;
        if (c == OpCodes.Ldloc_3) return 3;
        if (c == OpCodes.Ldloc_S || c == OpCodes.Ldloc) return (int)ins.Operand;
        return -1;
    }

    FieldInfo? ResolveField(int token)
    {
        try { return caller.Module.ResolveField(token, GenericArgs(caller.DeclaringType), GenericArgs(caller)); }
        catch (ArgumentException) { return null; }
    }

    static MethodBase? Resolve(MethodBase caller, int token)
    {
        try { return caller.Module.ResolveMethod(token, GenericArgs(caller.DeclaringType), GenericArgs(caller)); }
        catch (ArgumentException) { return null; }
    }

    static Type[]? GenericArgs(Type? t) => t is { IsGenericType: true } ? t.GetGenericArguments() : null;
    static Type[]? GenericArgs(MethodBase m) => m.IsGenericMethod ? m.GetGenericArguments() : null;
}

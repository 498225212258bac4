/*
 * Decodes the raw IL bytes of a method body into a list of instructions that code following
 * control flow can use. Decode walks the bytes once, looks each opcode up in a table built by
 * reflection, and reads an operand whose size depends on the opcode's operand type. Branch and
 * switch distances become offsets in the body, comparable with Offset; other operands stay raw.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Gallop.Game.Tests.Lint;

/// <summary>One decoded instruction of a method body: where it is, what it does, its raw operand.</summary>
public readonly record struct IlInstruction(int Offset, OpCode Code, long Operand, int[] SwitchTargets)
{
    /// <summary>
    /// Keyed by the signed 16-bit value: one-byte opcodes are 0 to 255, two-byte ones are negative
    /// because their high byte is 0xFE.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    /// <summary>The instructions of <paramref name="il"/>, in order.</summary>
    public static List<IlInstruction> Decode(byte[] il)
    {
        var list = new List<IlInstruction>();
        int pos = 0;
        while (pos < il.Length)
        {
            int start = pos;
            short value = il[pos++];
            // A first byte of 0xFE announces a two-byte opcode: FE 01 becomes 0xFE01, which as a
            // short is -511, the key of ceq.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[pos++]));
            var code = Codes[value];
            long operand = 0;
            int[] targets = Array.Empty<int>();
            switch (code.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                    // Signed, because a short branch can go backwards: 0xFE means -2.
                    operand = (sbyte)il[pos++]; break;
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    operand = il[pos++]; break;
                case OperandType.InlineVar:
                    operand = BitConverter.ToUInt16(il, pos); pos += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    // A double keeps its bit pattern here; it is not converted to a number.
                    operand = BitConverter.ToInt64(il, pos); pos += 8; break;
                case OperandType.InlineSwitch:
                    int n = BitConverter.ToInt32(il, pos); pos += 4;
                    targets = new int[n];
                    for (int i = 0; i < n; i++) { targets[i] = BitConverter.ToInt32(il, pos); pos += 4; }
                    break;
                default:
                    // The remaining operand types take four bytes: metadata tokens, 32-bit
                    // integers, long branches and single floats.
                    operand = BitConverter.ToInt32(il, pos); pos += 4; break;
            }
            // By now pos is past the operand, which the target sums below rely on: a two-byte br.s
            // at offset 4 with distance 3 goes to 6 + 3 = 9.
            list.Add(new IlInstruction(start, code, operand, targets));
            // Branch offsets count from the next instruction.
            if (code.OperandType is OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget)
                list[^1] = list[^1] with { Operand = pos + operand };
            else if (code.OperandType == OperandType.InlineSwitch)
                list[^1] = list[^1] with { SwitchTargets = targets.Select(t => pos + t).ToArray() };
        }
        return list;
    }

    /// <summary>
    /// Conditional branches count too. For a switch the destinations are in SwitchTargets and
    /// Operand stays 0.
    /// </summary>
    public bool IsBranch => Code.OperandType is OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget or OperandType.InlineSwitch;

    /// <summary>Control never falls through to the next instruction.</summary>
    public bool EndsFlow => Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw;
}

/*
 * Decodes the bytes of a method body into the instructions that MethodFlow walks. Read looks each
 * opcode up in a table built from the fields of OpCodes, and ReadOperand then consumes just the
 * bytes that its operand type takes. A wrong length there would make the reader take operand bytes
 * for opcodes from that point on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zorbel.Dev;

/// <summary>One instruction of a method's compiled body, with its operand as a number or the branch targets.</summary>
internal readonly record struct Instruction(int Offset, OpCode Code, long Operand, int[] Targets)
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Whether the next instruction is reached only by a jump.</summary>
    public bool EndsFlow => Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw;

    public static List<Instruction> Read(byte[] body)
    {
        var (instructions, reader) = (new List<Instruction>(), new BinaryReader(new MemoryStream(body)));
        while (reader.BaseStream.Position < body.Length)
        {
            var offset = (int)reader.BaseStream.Position;
            var first = reader.ReadByte();
            // Two-byte opcodes begin with 0xFE and are negative as a short: the bytes FE 01 give
            // 0xFE01, which is -511, the value of ceq.
            var code = Codes[first == 0xFE ? (short)(0xFE00 | reader.ReadByte()) : first];
            var (operand, targets) = ReadOperand(code.OperandType, reader);
            var next = (int)reader.BaseStream.Position;
            // Branch distances count from the end of the instruction, so the position is taken
            // after the operand: a two-byte br.s at 4 with distance 3 goes to 9.
            instructions.Add(new Instruction(offset, code, operand, [.. targets.Select(target => next + target)]));
        }
        return instructions;
    }

    private static (long Operand, int[] Targets) ReadOperand(OperandType type, BinaryReader reader) =>
        type switch
        {
            OperandType.InlineNone => (0, []),
            OperandType.ShortInlineBrTarget => (0, [reader.ReadSByte()]),
            OperandType.InlineBrTarget => (0, [reader.ReadInt32()]),
            OperandType.ShortInlineI or OperandType.ShortInlineVar => (reader.ReadByte(), []),
            OperandType.InlineVar => (reader.ReadUInt16(), []),
            OperandType.InlineI8 or OperandType.InlineR => (reader.ReadInt64(), []),
            OperandType.InlineSwitch => (
                0,
                [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())]
            ),
            _ => (reader.ReadInt32(), []),
        };
}

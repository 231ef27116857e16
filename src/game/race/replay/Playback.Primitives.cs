/*
 * Encodes and decodes little-endian values in the buffer that the recorder and the reader share.
 * Each call moves the caller's position past its value, so the order of calls is the file layout,
 * and writer and reader must keep to the same order. Nothing here checks how much of the buffer
 * holds valid data; the frame reader does so with HasBytes beforehand.
 */
using System.Buffers.Binary;
using System.Text;

namespace Parlune.Game.Race;

// Values in and out of the buffer, each at a position that it advances.
public sealed partial class Playback
{
    /// <summary>
    /// The span is a view of the buffer, not a copy, so writing or clearing it changes the data in
    /// place.
    /// </summary>
    private Span<byte> Take(ref int position, int count)
    {
        var bytes = data.AsSpan(position, count);
        position += count;
        return bytes;
    }

    /// <summary>
    /// Keeps the low eight bits: a steer of -0.5 arrives as -50, is stored as 206, and ReadSample's
    /// sbyte cast restores -50.
    /// </summary>
    private void RecodeByte(ref int position, int value) => data[position++] = (byte)value;

    /// <summary>
    /// Holds 0 to 65535, so a value in hundredths can reach 655.35.
    /// </summary>
    private void Recodeushort(ref int position, int value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(Take(ref position, 2), (ushort)value);

    private void RecodeInt32(ref int position, int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(ref position, 4), value);

    private void RecodeFloat(ref int position, float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(ref position, 4), value);

    private void RecodeVector(ref int position, Vector3 value)
    {
        RecodeFloat(ref position, value.X);
        RecodeFloat(ref position, value.Y);
        RecodeFloat(ref position, value.Z);
    }

    /// <summary>Writes the text cut or padded with zeros to exactly <paramref name="count"/> bytes.</summary>
    private void RecodeString(ref int position, string text, int count)
    {
        var field = Take(ref position, count);
        byte[] bytes = Encoding.Unicode.GetBytes(text);
        // The buffer is reused, so old bytes would otherwise remain behind a short text. At two
        // bytes a UTF-16 unit, "Max" in an 8-byte field takes six and leaves two zeros.
        field.Clear();
        bytes.AsSpan(0, Math.Min(bytes.Length, count)).CopyTo(field);
    }

    private byte ReadByte(ref int position) => data[position++];

    private ushort Readushort(ref int position) => BinaryPrimitives.ReadUInt16LittleEndian(Take(ref position, 2));

    private int ReadInt32(ref int position) => BinaryPrimitives.ReadInt32LittleEndian(Take(ref position, 4));

    private float ReadFloat(ref int position) => BinaryPrimitives.ReadSingleLittleEndian(Take(ref position, 4));

    /// <summary>
    /// Arguments are evaluated from left to right, which matches the X, Y, Z order of RecodeVector.
    /// </summary>
    private Vector3 ReadVector(ref int position) => new(ReadFloat(ref position), ReadFloat(ref position), ReadFloat(ref position));

    /// <summary>
    /// Padding is decoded as well, so a short text comes back with trailing zero characters.
    /// </summary>
    private string ReadString(ref int position, int count) => Encoding.Unicode.GetString(Take(ref position, count));
}

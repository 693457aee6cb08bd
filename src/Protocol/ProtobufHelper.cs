/*
 * Converts messages to and from bytes through protobuf-net's non-generic API, choosing the
 * contract by runtime type. The byte-array methods wrap the stream ones, so both share the same
 * format and EndInit step.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Brix;

/// <summary>Writes and reads the protocol-buffer wire format. Reading malformed bytes throws.</summary>
public static class ProtobufHelper
{
    /// <summary>The serializer needs no preparation.</summary>
    public static void Init() { }

    /// <summary>
    /// Writes from the stream's current position without a length prefix, so the caller must keep
    /// message boundaries.
    /// </summary>
    public static void ToStream(object message, MemoryStream stream) =>
        Serializer.NonGeneric.Serialize(stream, message);

    public static byte[] ToBytes(object message)
    {
        using var stream = new MemoryStream();
        ToStream(message, stream);
        return stream.ToArray();
    }

    public static object FromStream(Type type, MemoryStream stream)
    {
        // Reads from the current position to the stream's end; a stream just written to must be
        // rewound first.
        var message = Serializer.NonGeneric.Deserialize(type, stream);
        (message as ISupportInitialize)?.EndInit();
        return message;
    }

    public static object FromBytes(Type type, byte[] bytes, int index, int count)
    {
        // Wraps the slice without copying it; a range outside the array throws.
        using var stream = new MemoryStream(bytes, index, count);
        return FromStream(type, stream);
    }

    public static T FromBytes<T>(byte[] bytes) => (T)FromBytes(typeof(T), bytes, 0, bytes.Length);
}

namespace fec;

/// <summary>Codes buffers in place, without moving their indices.</summary>
public abstract class ByteBufCodingLoopBase : TableLoop<ByteBuffer>, ByteBufCodingLoop
{
    protected sealed override Span<byte> Bytes(ByteBuffer shard) => shard.Written;
}

public sealed class InputOutputByteBufTableCodingLoop : ByteBufCodingLoopBase;

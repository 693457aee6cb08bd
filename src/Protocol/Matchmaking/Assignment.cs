using System.ComponentModel;
using Brix;
using ProtoBuf;

namespace LanternHunt.Protocol;

/// <summary>The match-maker's one answer: where to play, and on what terms.</summary>
[ProtoContract]
public sealed class Assignment
{
    public const string RoomId = nameof(RoomId);
    public const string CoopAi = nameof(CoopAi);
    public const string HeartbeatInterval = nameof(HeartbeatInterval);
    public const string DisconnectionTimeout = nameof(DisconnectionTimeout);

    /// <summary>The user id under which the computer plays.</summary>
    public const string ComputerUid = "computer";

    private const string WrapperTypes = "type.googleapis.com/google.protobuf.";

    /// <summary>The game server, as a numeric "address:port".</summary>
    [ProtoMember(1, Name = "connection"), DefaultValue("")]
    public string Connection { get; set; } = "";

    [ProtoMember(4, Name = "extensions")]
    private Dictionary<string, Any> Extensions { get; } = [];

    public Assignment With(string key, string text) => With(key, "StringValue", new Wrapper<string> { Value = text });

    public Assignment With(string key, int number) => With(key, "Int32Value", new Wrapper<int> { Value = number });

    /// <exception cref="InvalidDataException">The extension is missing or empty.</exception>
    public string Text(string key) => Read<string>(key) is { Length: > 0 } text ? text : throw Missing(key);

    /// <exception cref="InvalidDataException">The extension is missing or not above zero.</exception>
    public int Number(string key) => Read<int>(key) is > 0 and var number ? number : throw Missing(key);

    /// <summary>The message behind its length as a varint.</summary>
    public byte[] ToFrame()
    {
        using var stream = new MemoryStream();
        Serializer.SerializeWithLengthPrefix(stream, this, PrefixStyle.Base128);
        return stream.ToArray();
    }

    private static InvalidDataException Missing(string key) => new($"The assignment has no \"{key}\".");

    private Assignment With(string key, string type, object wrapper)
    {
        Extensions[key] = new Any { TypeUrl = WrapperTypes + type, Value = ProtobufHelper.ToBytes(wrapper) };
        return this;
    }

    private T? Read<T>(string key) =>
        Extensions.GetValueOrDefault(key)?.Value is { } bytes
            ? ProtobufHelper.FromBytes<Wrapper<T>>(bytes).Value
            : default;

    [ProtoContract]
    private sealed class Any
    {
        [ProtoMember(1)]
        public string? TypeUrl { get; set; }

        [ProtoMember(2)]
        public byte[]? Value { get; set; }
    }

    [ProtoContract]
    private sealed class Wrapper<T>
    {
        [ProtoMember(1)]
        public T? Value { get; set; }
    }
}

using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>The table of the game's record formatters, filled in by the serializer's source generator.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class RecordResolver;

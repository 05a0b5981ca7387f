using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Foundation.Utilities;

/// <summary>Deep copies of whatever the save codec can store.</summary>
public static class DeppClone
{
    public static T DeepCloner<T>(T original) => ResolverMessagePack.Decode<T>(ResolverMessagePack.Encode(original))!;
}

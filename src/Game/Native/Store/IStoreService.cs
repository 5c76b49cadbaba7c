namespace TubbetShop.Game.Native;

/// <summary>The platform's in-app purchase service. Its reports reach the listener on a later frame.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

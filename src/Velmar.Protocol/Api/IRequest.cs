namespace Velmar.Protocol;

/// <summary>A request answered with a <typeparamref name="TAnswer"/>. Its type names its route.</summary>
public interface IRequest<TAnswer>;

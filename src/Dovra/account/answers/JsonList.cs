using System.Collections.ObjectModel;

namespace Dovra.Account;

/// <summary>A decoded JSON array; its values are those of a <see cref="JsonMap"/>.</summary>
public sealed class JsonList(IList<object?> items) : ReadOnlyCollection<object?>(items)
{
    /// <summary>The entries that are objects, in order.</summary>
    public IEnumerable<JsonMap> maps => this.OfType<JsonMap>();
}

using System.Reflection;

namespace TubbetShop.Workbench;

/// <summary>Gathers what the workbench's classes list, so that nothing has to be registered twice.</summary>
internal static class Listings
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Listings)
            .Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(IEnumerable<T>))
            .SelectMany(property => (IEnumerable<T>)property.GetValue(null)!);
}

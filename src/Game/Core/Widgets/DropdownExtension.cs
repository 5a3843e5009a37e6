/*
 * Fills a dropdown with an enumeration's names and turns the chosen position back into a value.
 * This works because Enum lists names and values in the same order, so the options must not be
 * rearranged in between.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>Lets a dropdown stand for an enumeration.</summary>
public static class DropdownExtension
{
    public static void SetOptions<T>(this Dropdown dropdown) where T : struct
    {
        var names = Enum.GetNames(Enumeration<T>());
        dropdown.Options.Clear();
        dropdown.Options.AddRange(names);
        dropdown.Value = 0;
        dropdown.Caption.Text = names.FirstOrDefault() ?? "";
    }

    /// <summary>
    /// The position must lie within the enumeration's values, or the array lookup throws.
    /// </summary>
    public static T GetSelectedValue<T>(this Dropdown dropdown) where T : struct => (T)Enum.GetValues(Enumeration<T>()).GetValue(dropdown.Value)!;

    private static Type Enumeration<T>() => typeof(T).IsEnum ? typeof(T) : throw new ArgumentException("T must be an enumerated type");
}

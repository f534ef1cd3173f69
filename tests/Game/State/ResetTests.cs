/*
 * Guards PubData.Reset against a forgotten field: reflection fills each writable static field with
 * a leftover value, and after the reset none may still hold it. A newly added field is covered
 * without a change here.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SixHeroes.Tests;

public sealed class ResetTests
{
    [Fact]
    public void Reset_restores_every_static_field()
    {
        // Constants and readonly fields are left out, as Reset could not assign them.
        var fields = typeof(PubData).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field is { IsLiteral: false, IsInitOnly: false })
            .ToList();
        var leftovers = fields.Select(field => Leftover(field.FieldType)).ToList();
        foreach (var (field, leftover) in fields.Zip(leftovers))
            field.SetValue(null, leftover);

        PubData.Reset();

        Assert.Empty(fields.Where((field, index) => Equals(field.GetValue(null), leftovers[index])).Select(field => field.Name));
        Assert.Equal((10, 1, "无名氏"), (PubData.attackPS, PubData.enemysLevel, PubData.currPKUserName));
    }

    /// <summary>
    /// The order of the arms matters: enums are value types too, but Convert.ChangeType cannot
    /// produce them. Nullable types are unwrapped for the same reason, an abstract type is replaced
    /// by a subclass, and other classes are created without running a constructor.
    /// </summary>
    static object Leftover(Type type) => type switch
    {
        _ when type == typeof(string) => "left over",
        { IsEnum: true } => Enum.ToObject(type, 77),
        { IsValueType: true } => Convert.ChangeType(77, Nullable.GetUnderlyingType(type) ?? type),
        { IsAbstract: true } => Leftover(type.Assembly.GetTypes().First(kind => kind.IsSubclassOf(type))),
        _ => RuntimeHelpers.GetUninitializedObject(type),
    };
}

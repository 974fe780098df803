using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Tests;

/// <summary>
/// Every static the game can change is put back by <see cref="GameStatics.Reset"/>: the assembly is searched for
/// writable static fields (auto-property backing fields and static events included) and for the slots of its static
/// hook tables (readonly arrays of delegates); each is given a value of its own, and Reset must bring back what a
/// first Reset left there.
/// </summary>
public sealed class GameStaticsTests
{
    [Fact]
    public void Reset_puts_back_every_static_of_the_game()
    {
        var statics = WritableStatics().ToList();
        var tables = HookTables().ToList();
        GameStatics.Reset();
        var start = statics.ToDictionary(f => f, f => f.GetValue(null));
        var startSlots = tables.ToDictionary(f => f, f => ((Array)f.GetValue(null)!).Cast<object?>().ToArray());

        foreach (var field in statics) field.SetValue(null, OtherValue(field.FieldType, start[field]));
        foreach (var table in tables)
        {
            var slots = (Array)table.GetValue(null)!;
            for (int i = 0; i < slots.Length; i++) slots.SetValue(OtherValue(slots.GetType().GetElementType()!, slots.GetValue(i)), i);
        }
        GameStatics.Reset();

        var missed = statics.Where(f => !Equals(f.GetValue(null), start[f])).Select(Name)
            .Concat(tables.Where(t => !((Array)t.GetValue(null)!).Cast<object?>().SequenceEqual(startSlots[t])).Select(Name))
            .ToList();
        Assert.True(missed.Count == 0, "Not put back by GameStatics.Reset: " + string.Join(", ", missed));
        // The search finds what it should: a property's backing field, a plain field and a hook.
        Assert.Contains("Balance.<Instance>k__BackingField", statics.Select(Name));
        Assert.Contains("Score.ScoreValue", statics.Select(Name));
        Assert.Contains(statics, f => f.DeclaringType == typeof(FeedingHooks));
        Assert.NotEmpty(tables);
    }

    private static IEnumerable<Type> GameTypes() => typeof(GameStatics).Assembly.GetTypes()
        .Where(t => !t.ContainsGenericParameters && !IsCompilerMade(t));

    private static IEnumerable<FieldInfo> StaticFields() => GameTypes()
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsLiteral);

    private static IEnumerable<FieldInfo> WritableStatics() => StaticFields().Where(f => !f.IsInitOnly);

    private static IEnumerable<FieldInfo> HookTables() => StaticFields()
        .Where(f => f.IsInitOnly && f.FieldType.IsArray && typeof(Delegate).IsAssignableFrom(f.FieldType.GetElementType()));

    // Lambda caches and state machines are the compiler's, not the game's.
    private static bool IsCompilerMade(Type t)
    {
        for (var type = t; type is not null; type = type.DeclaringType)
            if (type.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    private static string Name(FieldInfo f) => $"{f.DeclaringType!.Name}.{f.Name}";

    /// <summary>A value of the field's type that differs from <paramref name="now"/>.</summary>
    private static object? OtherValue(Type type, object? now)
    {
        if (type == typeof(string)) return now as string == "x" ? "y" : "x";
        if (type == typeof(bool)) return !(bool)now!;
        if (type.IsEnum) return Enum.ToObject(type, Convert.ToInt64(now) + 1);
        if (type.IsPrimitive) return Convert.ChangeType(Convert.ToDouble(now) + 1, type);
        if (Nullable.GetUnderlyingType(type) is { } inner) return OtherValue(inner, now ?? Activator.CreateInstance(inner));
        if (typeof(Delegate).IsAssignableFrom(type)) return Noop(type);
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 1);
        if (type.IsValueType) throw new NotSupportedException($"No other value for {type} yet: teach the test one.");
        // An empty shell of the object is enough: it is only compared by reference.
        return RuntimeHelpers.GetUninitializedObject(type);
    }

    private static Delegate Noop(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }
}

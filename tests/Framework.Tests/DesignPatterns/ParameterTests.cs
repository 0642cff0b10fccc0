/*
 * Checks when the parameter types raise Changed and how the serializable dictionary treats
 * repeated keys, by recording what handlers receive and comparing it with what was assigned or
 * loaded.
 */
using Orvane.DesignPatterns.SerializableTypes;
using Orvane.Utils;

namespace Tests.DesignPatterns;

public class ParameterTests
{
    /// <summary>
    /// Equality here is not plain ==: NaN after NaN counts as no change, while null after null is
    /// still announced.
    /// </summary>
    [Theory]
    [InlineData("english", "english", false)]
    [InlineData("english", "English", true)]
    [InlineData("english", null, true)]
    [InlineData(null, null, true)]
    [InlineData(float.NaN, float.NaN, false)]
    public void Only_a_real_change_is_announced_and_it_is_stored_first(object? first, object? second, bool isChange)
    {
        var parameter = new ReactiveParameter<object?>(first);
        List<object?> seen = [];
        // The handler ignores its argument and reads Value back, so raising the event before
        // storing would record the old value.
        parameter.Changed += _ => seen.Add(parameter.Value);

        parameter.Value = second;

        Assert.Equal(isChange ? [second] : [], seen);
        Assert.Equal(first, parameter.DefaultValue);
    }

    [Fact]
    public void Loading_announces_even_an_equal_value()
    {
        var parameter = new SerializableParameter<int>(4);
        List<int> seen = [];
        parameter.Changed += seen.Add;

        parameter.Value = 4;
        parameter.Load(4);

        Assert.Equal([4], seen);
    }

    [Fact]
    public void A_repeated_key_fails_one_read_of_a_dictionary_and_a_new_load_replaces_it()
    {
        var table = new SerializableDictionary<string, int>();
        table.Load(new("a", 1), new("a", 2), new("b", 3));
        // Load accepts the repeated key and the first read throws. The next read finds only a = 1,
        // without b.
        Assert.Throws<ArgumentException>(() => table["a"]);
        Assert.Equal([new("a", 1)], table.ToList());

        table.Load(new SerializableKeyValuePair<string, int>("b", 5));
        Assert.Equal(5, table["b"]);
    }
}

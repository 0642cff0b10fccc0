/*
 * Writes down each pointer callback as a word in the order it comes, so that a test can compare a
 * whole interaction with one string such as "press release click".
 */
using Engine.Interface;

namespace Tests.Interface;

internal sealed class PointerLog : PointerTarget
{
    private readonly List<string> _heard = [];

    public string Heard => string.Join(' ', _heard);

    protected internal override void OnHover(bool isOver) => _heard.Add(isOver ? "over" : "away");

    protected internal override void OnPress() => _heard.Add("press");

    protected internal override void OnRelease() => _heard.Add("release");

    protected internal override void OnClick() => _heard.Add("click");
}

namespace Gallop.Desktop.Rendering;

/// <summary>Told each time a part of the frame has been handed to the driver (the benchmark finishes and times it).</summary>
interface IPartProbe
{
    void Done(RenderPart part);
}

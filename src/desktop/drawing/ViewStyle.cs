namespace Stillshot.Desktop.Drawing;

/// <param name="Features">The shadows and the kind of fog that the view has.</param>
/// <param name="IsPreview">Drawn into a texture rather than the window.</param>
internal readonly record struct ViewStyle(ShaderFeatures Features, bool IsPreview);

// A software renderer spends its frame here: whatever can be done per vertex is.
uniform vec4 fogColor;

in vec4 color;
in float fog;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 uv;
#endif

out vec4 pixel;

void main()
{
    vec4 surface = color;
#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif
    pixel = vec4(mix(surface.rgb, fogColor.rgb * surface.a, clamp(fog, 0.0, 1.0)), surface.a);
}

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 texel;
layout(location = 4) in float glow;

uniform mat4 toClip;
uniform vec4 tint;
uniform float isPlain;   // 1 ignores the vertex colours.
uniform float isOpaque;
uniform float coverage;  // 0 adds light without hiding what is behind.
uniform vec2 fogRamp;    // Fog is depth * x + y.

out vec4 color;
out float fog;
#ifdef TEXTURED
out vec2 uv;
#endif

#ifdef LIT
uniform mat4 toWorld;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 sunlight;
uniform vec4 skylight;
uniform vec4 groundlight;
uniform vec4 horizon;
uniform float gloss;
uniform float isTwoSided;

// By squaring: a software renderer makes pow() of a logarithm and an exponential, for every vertex of every car.
float power28(float x)
{
    float x4 = (x * x) * (x * x);
    float x8 = x4 * x4;
    return (x8 * x8) * x8 * x4;
}

vec3 lit(vec3 base)
{
    vec3 toEye = normalize(eye - (toWorld * vec4(position, 1.0)).xyz);
    vec3 facing = normalize(mat3(toWorld) * normal + vec3(0.0, 1e-9, 0.0));
    if (isTwoSided * dot(facing, toEye) < 0.0)
        facing = -facing;

    float sun = max(dot(facing, toSun), 0.0);
    vec3 light = mix(groundlight.rgb, skylight.rgb, facing.y * 0.5 + 0.5) + sunlight.rgb * sun;

    float highlight = power28(max(dot(facing, normalize(toEye + toSun)), 0.0)) * min(sun * 4.0, 1.0);
    float grazing = 1.0 - max(dot(facing, toEye), 0.0);
    float sheen = (0.05 + 0.35 * grazing * grazing * grazing) * (facing.y * 0.5 + 0.5);
    vec3 shine = gloss * (sunlight.rgb * highlight + mix(skylight.rgb, horizon.rgb, 0.5) * sheen);

    return mix(base * light + shine, base, glow);
}
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    fog = gl_Position.w * fogRamp.x + fogRamp.y;

    vec4 base = max(paint, isPlain) * tint;
#ifdef LIT
    base.rgb = lit(base.rgb);
#endif
    color = vec4(min(base.rgb, 1.0), coverage) * max(base.a, isOpaque);
#ifdef TEXTURED
    uv = texel;
#endif
}

// Every sprite, image and letter. The renderer defines the steps that a batch needs.

in vec2 texel;
in vec2 effect;
flat in vec4 tint;
flat in vec4 flags; // ungraded, smooth, additive, shine

uniform sampler2D page;
uniform sampler2D palettes;
uniform sampler2D backdrop;
uniform vec2 screenSize;
uniform float gray;
uniform vec4 overlay;
uniform vec3 gradedBlack;

// The target's alpha holds how much of a pixel is spared from grading, so the blend takes its weight from a second output.
layout(location = 0, index = 0) out vec4 light;
layout(location = 0, index = 1) out vec4 cover;

const float SHINE_HALF_WIDTH = 0.09;
const float SHOCKWAVE_REACH = 0.025;

vec4 fetch()
{
#ifdef Smooth
    // Texels stay square, and only the one pixel that straddles an edge is blended: stems keep an even weight at any size.
    vec2 edge = floor(texel + 0.5);
    vec2 blended = edge + clamp((texel - edge) / max(fwidth(texel), 1e-4), -0.5, 0.5);
    vec4 color = textureLod(page, mix(floor(texel) + 0.5, blended, flags.y) / vec2(textureSize(page, 0)), 0.0);
    color.rgb = mix(color.rgb, min(color.rgb / max(color.a, 1e-4), 1.0), flags.y);
    return color;
#else
    return texelFetch(page, ivec2(texel), 0);
#endif
}

void main()
{
    vec4 color = fetch();
#ifdef WriteMask
    if (color.a < 0.5) discard;
#endif
#ifdef Palette
    vec4 swap = texelFetch(palettes, ivec2(color.r * 255.0 + 0.5, effect.x + 0.5), 0);
    color.rgb = mix(color.rgb, swap.rgb, swap.a);
#endif
    color *= tint;
#ifdef Tone
    float luma = dot(color.rgb, LUMA);
    // The colour laid over follows the light of the picture, which so keeps its depth under a strong tint.
    float lift = min(0.3 + 3.2 * luma, 1.0 / max(max(overlay.r, overlay.g), max(overlay.b, 0.01)));
    color.rgb = mix(mix(color.rgb, vec3(luma), gray), overlay.rgb * lift, overlay.a);
#endif
#ifdef Shine
    float fromMiddle = abs(effect.y) / SHINE_HALF_WIDTH;
    color.rgb = mix(color.rgb, vec3(1.0), flags.w * 0.5 * (step(fromMiddle, 1.0) + step(fromMiddle, 0.5)));
#endif
#if defined(Graded) && !defined(WriteMask)
    // What the pass over the finished world would make of this colour, had it been stored alone: an opaque texel gives the
    // very same pixel, and what is blended over it comes out as the blend of the graded colours. Added light adds what
    // grading makes of it above black.
    vec3 graded = grade(floor(clamp(color.rgb, 0.0, 1.0) * 255.0 + 0.5) / 255.0);
    graded = mix(graded, max(graded - gradedBlack, 0.0), flags.z);
    color.rgb = mix(graded, color.rgb, flags.x);
#endif
#ifdef Shockwave
    vec2 source = gl_FragCoord.xy - effect * color.a * SHOCKWAVE_REACH * screenSize.y;
    light = texelFetch(backdrop, ivec2(clamp(source, vec2(0.0), screenSize - 1.0)), 0);
    light.rgb = mix(light.rgb, color.rgb, color.a * 0.15);
    cover = vec4(1.0);
#else
    light = vec4(color.rgb, flags.x) * color.a;
    cover = vec4(color.a * (1.0 - flags.z));
#endif
}

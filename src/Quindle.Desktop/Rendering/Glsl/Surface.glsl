// What a surface's own source can use. Colours are as a screen shows them; light is their square.

uniform vec4 _pV = vec4(0.0);
uniform vec4 _pN = vec4(0.0);
uniform float _NeedClip = 1.0;
uniform float _TransitionSlider = 0.0;
uniform vec4 _MainColor = vec4(1.0);
uniform vec4 _Emission = vec4(0.0);
uniform float _HighlightModeSlider = 0.0;
uniform float _AdvancedHighlightModeSlider = 0.0;
uniform vec4 _HighlightColor = vec4(1.0);
uniform float _HintModeSlider = 0.0;
uniform float _AdvancedHintModeSlider = 0.0;

uniform mat4 uModel;
uniform float uTime;
uniform vec2 uViewSize;
uniform vec3 uEye, uEyeRight, uEyeUp;
uniform float uViewSlope;
uniform vec3 uKey, uSky, uGround, uToKey;

// Whether a program that has fog compiled in is to use it in this draw.
uniform bool uFogs = true;

// How the draw's pixels go onto what is behind them. How the others blend is not compiled in, so that surfaces alike but for it share
// one program; that of a surface which covers is, since most pixels are such, and each branch costs them time in software.
const int COVERS = 0, BLENDS = 1, ADDS = 2;
#ifdef COVERING
const int uBlend = COVERS;
#else
uniform int uBlend = BLENDS;
#endif

// Whether the draw writes a shadow map's depths alone. Only the plain caster has it compiled in: every other surface casts through the
// program that draws it, since the driver leaves out of a pass without colours all that only colours need.
#ifdef CASTING
const bool uCasting = true;
#else
uniform bool uCasting = false;
#endif

// A vertex, with its position and normal in the world.
struct Corner
{
    vec3 position, normal, local;
    vec2 uv;
    vec2 nudge;     // pixels across the screen
};

// A pixel before it is lit.
struct Pixel
{
    vec3 position, normal, local, toEye;
    vec2 uv, screen;
    vec3 colour;
    float alpha, occlusion, gloss;
    float glow;     // 0 lit, 1 unlit, 2 blooming
    float neutral;  // how far a plain light from the camera takes the place of the layer's
    float fog;      // how much of the fog it takes
    float bloom;
    bool isCut;
};

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1137, 0.1379, 0.0973));
    mixed += dot(mixed, mixed.yzx + 27.17);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Smooth, from 0 to 1, with about one bump to a unit.
float noise(vec2 place)
{
    vec2 cell = floor(place), t = smoothstep(0.0, 1.0, place - cell), next = vec2(1.0, 0.0);
    return mix(mix(hash(cell), hash(cell + next), t.x), mix(hash(cell + next.yx), hash(cell + 1.0), t.x), t.y);
}

// How much a value changes from one pixel to the next.
float pixelWidth(float value)
{
#ifdef VERTEX
    return 0.0;
#else
    return fwidth(value);
#endif
}

// 1 within a distance of nothing, with an edge one pixel soft.
float line(float offset, float halfWidth)
{
    return clamp((halfWidth - offset) / max(pixelWidth(offset), 1e-5) + 0.5, 0.0, 1.0);
}

// The corner of a square about the node that faces the camera and is so large a part of the screen's height.
vec3 facingEye(vec2 uv, float size)
{
    vec3 centre = uModel[3].xyz;
    return centre + (uEyeRight * (uv.x - 0.5) + uEyeUp * (uv.y - 0.5)) * (2.0 * size * uViewSlope * distance(centre, uEye));
}

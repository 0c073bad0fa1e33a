#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aNight;
layout(location = 5) in vec4 aFinish; // occlusion, glow, sway, gloss

uniform mat4 uViewProjection, uNormals, uToShadow;
uniform float uShadowTexelInWorld;

out vec4 vColour, vPositionGloss, vNormalOcclusion;
out vec3 vUvGlow, vLocal, vInShadowMap;

// Parabolas, which are much cheaper than sines and sway just as well. TriangleSieve.cs must agree.
vec2 swing(vec2 turns)
{
    vec2 t = fract(turns) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

void main()
{
    vec3 local = aPosition;
    if (!uCasting)
    {
        vec2 gust = swing(uTime * vec2(0.21, 0.47) + vec2(0.03, 0.11) * (local.x + 0.7 * local.z + 0.4 * local.y));
        local += aFinish.z * (vec3(0.2, 0.0, 0.08) * gust.x + vec3(0.04, 0.04, 0.1) * gust.y);
    }

    Corner c = Corner((uModel * vec4(local, 1.0)).xyz, normalize(mat3(uNormals) * aNormal + 1e-15), local, aUv, vec2(0.0));
#ifdef SHAPE
    shape(c);
#endif
    gl_Position = uViewProjection * vec4(c.position, 1.0);
    gl_Position.xy += c.nudge * 2.0 / uViewSize * gl_Position.w;

    float kept = _NeedClip > 0.5 ? dot(c.position - _pV.xyz, _pN.xyz) : 1.0;
    // What shines by itself, such as a sky or a lamp's glass, casts no shadow.
    if (uCasting)
        kept = aFinish.y > 0.49 ? -1.0 : kept;
    gl_ClipDistance[0] = kept;

    float glow = mix(aFinish.y, max(aFinish.y, aNight.a), _TransitionSlider) * (255.0 / 128.0);
    vColour = vec4(mix(aColour.rgb, aNight.rgb, _TransitionSlider), aColour.a) * _MainColor;
    vPositionGloss = vec4(c.position, aFinish.w);
    vNormalOcclusion = vec4(c.normal, aFinish.x);
    vUvGlow = vec3(c.uv, glow);
    vLocal = c.local;

    // Looked up a little off the surface, on the side of the light, so that it does not shadow itself.
    vec3 off = c.normal * uShadowTexelInWorld * (0.9 + 0.8 * SHADOW_SPREAD);
#ifdef TWO_SIDED
    off *= sign(dot(c.normal, uToKey));
#endif
    vInShadowMap = (uToShadow * vec4(c.position + off, 1.0)).xyz;
}
#endif

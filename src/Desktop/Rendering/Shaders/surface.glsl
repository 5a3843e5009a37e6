VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec4 vColor;
VARYING vec2 vUv;

uniform vec4 uColor;
uniform vec4 uFinish; // gloss, metal, glow, how much of what is behind it hides

#ifdef VERTEX
uniform mat4 uModel;
uniform vec4 uTiling;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vPosition = world.xyz;
    vNormal = normalize(mat3(uModel) * aNormal);
    vColor = vec4(toLinear(aColor.rgb), aColor.a);
    vUv = aUv * uTiling.xy + uTiling.zw;
    gl_Position = toGl(uViewProjection * world);
}
#else
uniform sampler2D uTexture;
uniform sampler2D uGlowTexture;
uniform sampler2DShadow uShadowMap;

vec4 albedo()
{
    vec4 color = uColor;
#if defined(DECAL)
    vec4 decal = texture(uTexture, vUv);
    color.rgb = mix(color.rgb, toLinear(decal.rgb / max(decal.a, 0.004)), decal.a);
#elif defined(TEXTURED) && defined(BLENDED)
    vec4 texel = texture(uTexture, vUv);
    color *= vec4(toLinear(texel.rgb / max(texel.a, 0.004)), texel.a);
#elif defined(TEXTURED)
    color.rgb *= toLinear(texture(uTexture, vUv).rgb);
#endif
    return color * vColor;
}

float sunlight(vec3 normal)
{
#ifdef SHADOWS
    vec3 at = (uToShadow * vec4(vPosition, 1.0)).xyz;
    vec3 lift = mat3(uToShadow) * normal * uShadowTexel * 1.6;
    float outside = clamp((max(abs(at.x), abs(at.y)) - 0.85) * 7.0, 0.0, 1.0);
    // Beyond the map's square, as most of a skyline is, there is nothing to look up.
    if (outside >= 1.0)
        return 1.0;
#ifdef SOFTSHADOWS
    // The map is the wide square with the near one, half as high, to its right.
    vec3 near = at + lift * 3.0 / uToNearShadow.z;
    near.xy = near.xy * uToNearShadow.z + uToNearShadow.xy;
    at += lift;
    at.xy = clamp(at.xy, -0.99, 0.99);
    at = max(abs(near.x), abs(near.y)) < 0.99
        ? vec3(near.xy * vec2(1.0 / 6.0, 0.25) + vec2(5.0 / 6.0, 0.25), near.z)
        : vec3(at.xy * vec2(1.0 / 3.0, 0.5) + vec2(1.0 / 3.0, 0.5), at.z);
    vec3 across = vec3(1.0 / 1.5, 0.5, 0.0) * uShadowStep, along = vec3(-0.5 / 1.5, 1.0, 0.0) * uShadowStep;
    float lit = 0.25 * (texture(uShadowMap, at + across) + texture(uShadowMap, at - across)
        + texture(uShadowMap, at + along) + texture(uShadowMap, at - along));
#else
    at += lift;
    float lit = texture(uShadowMap, vec3(at.xy * 0.5 + 0.5, at.z));
#endif
    return max(lit, outside);
#else
    return 1.0;
#endif
}

#ifdef MIRROR
uniform sampler2D uReflection;
uniform float uMirroring;

// Smeared up and down, as polished concrete smears it.
vec3 withReflection(vec3 shown, vec3 toEye)
{
    vec2 at = gl_FragCoord.xy * uPixel;
    vec2 apart = vec2(uPixel.x, 0.003);
    vec3 seen = texture(uReflection, at).rgb + texture(uReflection, at + apart).rgb + texture(uReflection, at - apart).rgb;
    float grazing = 1.0 - toEye.y;
    return mix(shown, seen / 3.0, uMirroring * (0.35 + 0.65 * grazing * grazing));
}
#endif

// What a polished surface mirrors: the sky over a hard, dark horizon, which is what makes paint read as gloss.
vec3 surroundings(vec3 direction, float gloss)
{
    float blur = 0.015 + 0.6 * (1.0 - gloss);
    // A rolling skyline with a bright band over it, both of which slide along a flank as the car turns. The sky is paled,
    // because its full blue would turn red paint pink.
    float aboveSkyline = direction.y - 0.03 - 0.1 * abs(fract(direction.x * 1.7 + direction.z) - 0.5);
    vec3 sky = skyGradient(direction);
    sky = mix(sky, vec3(sky.g), 0.55) * (1.15 + 1.3 * clamp(1.0 - aboveSkyline * 3.5, 0.0, 1.0) * gloss * gloss);
    vec3 seen = mix(uGroundLight * 0.3, sky, smoothstep(-blur, blur, aboveSkyline));
    vec2 overhead = direction.xz / max(direction.y, 0.05);
    float rows = smoothstep(0.26 - blur, 0.26 + blur, abs(fract(overhead.x * 0.55) - 0.5));
    return seen + uCeilingLamps * rows * clamp(6.0 - 2.0 * max(abs(overhead.x), abs(overhead.y)), 0.0, 1.0) * step(0.0, direction.y);
}

void main()
{
    vec4 color = albedo();
#ifndef BLENDED
    color.a = 1.0;
#endif
    vec3 toEye = uEye - vPosition;
    float away = length(toEye);
    float clear = clearness(toEye);

#ifdef UNLIT
    oColor = vec4(unlit(color.rgb, clear, uFinish.w), uFinish.w) * color.a;
#else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float facing = max(dot(normal, uToSun), 0.0);
    // A face turned from the sun has no sunlight to shadow, and whole blocks of pixels skip the map's dear taps.
    vec3 sun = vec3(0.0);
    if (facing > 0.0)
        sun = uSun * sunlight(normal);
    vec3 lamps = lamplight(vPosition, normal);
    vec3 light = color.rgb * (mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + sun * facing + lamps);
    vec3 shine = vec3(0.0);

#ifdef GLOSSY
    toEye /= away;
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    float fresnel = (0.06 + 0.7 * grazing * grazing * grazing * grazing) * uFinish.x;
    vec3 mirror = mix(vec3(fresnel), color.rgb + fresnel, uFinish.y);
    vec3 mirrored = reflect(-toEye, normal);
    float sharpness = 6.0 + 700.0 * uFinish.x * uFinish.x * uFinish.x;
    float glint = 1.0 / (1.0 + (1.0 - dot(mirrored, uToSun)) * sharpness);
    shine = mirror * (surroundings(mirrored, uFinish.x) + lamps * 0.6)
        + sun * min(facing * 4.0, 1.0) * glint * glint * uFinish.x * uFinish.x * 2.5;
    light *= (1.0 - 0.75 * uFinish.y) * (1.0 - fresnel);
#endif

#ifdef GLOWMAP
    light += toLinear(texture(uGlowTexture, vUv).rgb) * uFinish.z;
#else
    light += color.rgb * uFinish.z;
#endif

#if defined(BLENDED) && defined(GLOSSY)
    // Glass mirrors at full strength however clear it is.
    color.a = min(color.a + fresnel, 1.0);
    shine /= max(color.a, 0.01);
#endif
    oColor = vec4(toScreen(mix(uHorizon * uFinish.w, light + shine, clear)), uFinish.w) * color.a;
#endif
#ifdef MIRROR
    oColor.rgb = withReflection(oColor.rgb, normalize(toEye));
#endif
}
#endif

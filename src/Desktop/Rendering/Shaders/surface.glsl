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
    vec3 at = (uToShadow * vec4(vPosition + normal * uShadowTexel * 1.6, 1.0)).xyz;
    float outside = clamp((max(abs(at.x), abs(at.y)) - 0.85) * 7.0, 0.0, 1.0);
    at.xy = at.xy * 0.5 + 0.5;
#ifdef SOFTSHADOWS
    vec3 apart = vec3(0.55, 0.4, 0.0) * uShadowStep;
    float lit = 0.5 * (texture(uShadowMap, at + apart) + texture(uShadowMap, at - apart));
#else
    float lit = texture(uShadowMap, at);
#endif
    return max(lit, outside);
#else
    return 1.0;
#endif
}

// What a polished surface mirrors: the sky over a hard, dark horizon, which is what makes paint read as gloss.
vec3 surroundings(vec3 direction, float gloss)
{
    float blur = 0.02 + 0.6 * (1.0 - gloss);
    vec3 seen = mix(uGroundLight * 0.35, skyGradient(direction) * 1.25, smoothstep(-blur, blur, direction.y - 0.04));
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
    float clear = clearness(away);

#ifdef UNLIT
    oColor = vec4(unlit(color.rgb, clear, uFinish.w), uFinish.w) * color.a;
#else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 sun = uSun * sunlight(normal);
    float facing = max(dot(normal, uToSun), 0.0);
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
}
#endif
